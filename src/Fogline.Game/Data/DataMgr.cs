namespace Fogline.Game;

/// <summary>The first reader of mission data, which only echoes its file to the log.</summary>
public sealed class DataMgr : Component
{
    public Dictionary<int, MissionData> missionDatas = [];

    public void LoadMissionData(string name)
    {
        missionDatas = [];
        foreach (char letter in Assets.Text($"MissionDatas/mission{name}") ?? "") Log.Write(letter.ToString());
    }

    /// <summary>The stage that a mission belongs to.</summary>
    public readonly record struct MissionData(int areaNumber, int stageNumber);
}
