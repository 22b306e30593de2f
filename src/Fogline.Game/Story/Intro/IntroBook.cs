namespace Fogline.Game;

/// <summary>The picture-book as its file describes it: illustrated plates in reading order, each with its pages.</summary>
public static class IntroBook
{
    public const string File = "story/intro.yaml";

    /// <summary>Plates without pages, which a story shows in its picture slot.</summary>
    public const string StoryPlates = "story/finale.yaml";

    public static IReadOnlyList<Plate> Load(string file = File) => [.. DataNode.Load(file).Items.Select(ReadPlate)];

    /// <summary>Every page of a language, as "picture number|text".</summary>
    public static string[] Pages(this IEnumerable<Plate> plates, string language) =>
        [.. plates.SelectMany(plate => plate.Pages.Select(key => $"{plate.Number}|{Texts.Get(key, language)}"))];

    private static Plate ReadPlate(DataNode row)
    {
        row.Allowing("picture", "backdrop", "pages", "cast");
        var plate = new Plate(row["picture"].Int, row["backdrop"].Text, row.Optional("pages")?.Words ?? [],
            [.. row["cast"].Items.Select(ReadActor)]);
        if (plate.Pages.Length % 2 == 0 && row.Optional("pages") is { } pages)
            throw pages.Fault("a picture needs an odd number of pages");
        if (Array.Find(plate.Pages, key => !Texts.Has(key)) is { } key) throw row["pages"].Fault($"no text \"{key}\"");
        if (Art.Find(plate.Picture) is null) throw row["picture"].Fault($"no picture \"{plate.Picture}\"");
        return Art.Find(plate.Backdrop) is null ? throw row["backdrop"].Fault($"no picture \"{plate.Backdrop}\"") : plate;
    }

    private static Actor ReadActor(DataNode row)
    {
        if (row.Words is not [var figure, var clip, var x, var y, var size]) throw row.Fault("expected: figure clip x y size");
        if (Rig.Find(figure) is not { } rig || !new ClipPlayer(rig.Clips).Has(clip))
            throw row.Fault($"no figure \"{figure}\" with a clip \"{clip}\"");
        return new Actor(figure, clip, new(row.Number(x), row.Number(y)), row.Number(size));
    }

    /// <summary>One illustration: a backdrop, the numbered picture laid over it, and figures in front.</summary>
    public sealed record Plate(int Number, string Backdrop, string[] Pages, Actor[] Cast)
    {
        public string Picture => $"{qor_story_total_con.PicturePrefix}{Number}";
    }

    /// <summary>A figure in a plate. A negative size turns it to the left.</summary>
    public sealed record Actor(string Figure, string Clip, Vector2 Feet, float Size);
}
