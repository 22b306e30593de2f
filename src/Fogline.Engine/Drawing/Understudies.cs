namespace Fogline.Engine;

/// <summary>Shows nothing. It names pictures that its scene will only call for later, so that the host has them ready.</summary>
public sealed class Understudies : Visual
{
    private readonly IEnumerable<Picture?> alike = [];
    private readonly IEnumerable<(Picture? Picture, float UnitSize)> sized = [];

    /// <summary>Pictures that are all seen at about <see cref="UnitSize"/>.</summary>
    public Understudies(IEnumerable<Picture?> pictures) => alike = pictures;

    /// <summary>Pictures each seen at a unit size of its own, read at every survey.</summary>
    public Understudies(IEnumerable<(Picture? Picture, float UnitSize)> pictures) => sized = pictures;

    /// <summary>Object units to a picture unit, roughly: the size made first stands in until the right one is there.</summary>
    public float UnitSize { get; init; } = 1;

    /// <summary>Every part of the named figures.</summary>
    public static IEnumerable<Picture> PartsOf(IEnumerable<string> figures) =>
        figures.SelectMany(name => Rig.Find(name)?.CutOuts ?? []).Select(cutOut => cutOut.Picture);

    protected internal override void Draw(Painter painter)
    {
        if (!painter.IsSurveying) return;
        foreach (Picture? picture in alike) painter.Expect(picture, UnitSize);
        foreach ((Picture? picture, float unitSize) in sized) painter.Expect(picture, unitSize);
    }
}
