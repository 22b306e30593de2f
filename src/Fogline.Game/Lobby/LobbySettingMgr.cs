/*
 * Loads one area's star values into the hub, first storing 30 locked stages for an area that has
 * no records yet.
 */
namespace Fogline.Game;

/// <summary>Copies an area's stars from the stage records to the hub.</summary>
public sealed class LobbySettingMgr : Component
{
    private const int UnknownAreaStages = 30;

    public required area_total_manager areaTotalMgr;

    public void SetRoadMapData(int area)
    {
        areaTotalMgr.area_all_data[0] = 0;
        if (!GlobalData2.stageInfos.TryGetValue(area, out Dictionary<int, StageInfo>? records))
        {
            GlobalData2.stageInfos[area] = records = Enumerable.Range(0, UnknownAreaStages)
                .ToDictionary(stage => stage, _ => new StageInfo { starScore = StarValue.Locked });
        }
        // Stage numbers must run from 0 without a gap, or the lookup throws.
        areaTotalMgr.area_data_01 = [.. Enumerable.Range(0, records.Count).Select(stage => records[stage].starScore)];
    }
}
