using System.Globalization;

namespace Fogline.Game;

/// <summary>
/// A target and its label, such as "3/5". Labels are asked for every frame, so one is built only when it changes.
/// </summary>
public sealed class ProgressText
{
    private int shown;
    private string? text;

    public ProgressText(int target) : this(target, target.ToString(CultureInfo.InvariantCulture)) { }

    /// <summary>A target as the mission file writes it.</summary>
    public ProgressText(string target) : this(int.Parse(target, CultureInfo.InvariantCulture), target) { }

    private ProgressText(int target, string targetText) => (Target, TargetText) = (target, targetText);

    public int Target { get; }
    public string TargetText { get; }

    public string At(int current)
    {
        if (text is null || current != shown) (shown, text) = (current, $"{current}/{TargetText}");
        return text;
    }
}
