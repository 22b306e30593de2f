using System.Globalization;

namespace Fogline.Game;

/// <summary>
/// A target and its label, such as "3/5". Labels are asked for every frame, so one is built only when it changes.
/// </summary>
public sealed class ProgressText(string target)
{
    private int shown;
    private string? text;

    public int Target { get; } = int.Parse(target, CultureInfo.InvariantCulture);
    public string TargetText => target;

    public string At(int current)
    {
        if (text is null || current != shown) (shown, text) = (current, $"{current}/{target}");
        return text;
    }
}
