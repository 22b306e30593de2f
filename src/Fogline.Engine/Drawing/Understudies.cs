namespace Fogline.Engine;

/// <summary>Shows nothing. It names pictures that its scene will only call for later, so that the host has them ready.</summary>
public sealed class Understudies(IEnumerable<Picture?> pictures) : Visual
{
    /// <summary>Object units to a picture unit, roughly: the size made first stands in until the right one is there.</summary>
    public float UnitSize { get; init; } = 1;

    /// <summary>Every part of the named figures.</summary>
    public static IEnumerable<Picture> PartsOf(IEnumerable<string> figures) =>
        figures.SelectMany(name => Rig.Find(name)?.CutOuts ?? []).Select(cutOut => cutOut.Picture);

    protected internal override void Draw(Painter painter)
    {
        if (!painter.IsSurveying) return;
        foreach (Picture? picture in pictures) painter.Expect(picture, UnitSize);
    }
}
