namespace Fogline.Game;

/// <summary>
/// Every stage of every area has its point on the area's map, which the lobby opens onto once it is reached, and every
/// point its stage, whose menu the point opens when tapped.
/// </summary>
public sealed class StageMapCheck : IContentCheck
{
    public IEnumerable<ContentException> Faults()
    {
        List<ContentException> faults = [];
        try
        {
            IReadOnlyList<DataNode> maps = DataNode.Load(LobbyScene.MapsFile).Items;
            foreach ((int area, int stages) in InitData.StageCounts.Index())
            {
                if (area >= maps.Count)
                {
                    faults.Add(new ContentException(LobbyScene.MapsFile, 0,
                        $"area {area + 1} has no map, and so none of its {stages} stages has a point"));
                    continue;
                }
                DataNode points = maps[area]["points"];
                int last = points.Items.Count;
                faults.AddRange(Enumerable.Range(last + 1, Math.Max(0, stages - last)).Select(stage => points.Fault(
                    $"stage {area + 1}-{stage} has no point on the map of area {area + 1}, whose last is {last}")));
                if (last > stages)
                    faults.Add(points.Fault($"the map of area {area + 1} has {last} points for its {stages} stages"));
            }
        }
        catch (ContentException fault)
        {
            faults.Add(fault);
        }
        return faults;
    }
}
