namespace Fogline.Dev.Play;

/// <summary>A stage of the campaign. The numbers count from 0, the name from 1.</summary>
internal readonly record struct StageId(int Area, int Stage)
{
    public static IReadOnlyList<StageId> All { get; } =
        [.. InitData.StageCounts.SelectMany((count, area) =>
            Enumerable.Range(0, count).Select(stage => new StageId(area, stage)))];

    /// <summary>The stages meant by "all", an area such as "2", a stage such as "1-5" or a run such as "1-11..20".</summary>
    public static IEnumerable<StageId> Named(string what) => what.Split(["-", ".."], StringSplitOptions.None) switch
    {
        ["all"] => All,
        [var area] => All.Where(id => $"{id.Area + 1}" == area),
        [var area, var from, var to] when int.TryParse(from, out int first) && int.TryParse(to, out int last) =>
            Named(area).Where(id => id.Stage + 1 >= first && id.Stage < last),
        _ => All.Where(id => $"{id}" == what),
    };

    public bool IsBefore(StageId other) => (Area, Stage).CompareTo((other.Area, other.Stage)) < 0;

    public override string ToString() => $"{Area + 1}-{Stage + 1}";
}
