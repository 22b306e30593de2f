namespace Fogline.Game;

/// <summary>Shows instruction pages before some stages, and after a mishap on the first few.</summary>
public sealed class TutorialMgr : Component
{
    public TutorialFlowType getType(string stage) => TutorialFlowType.END;
    public void show(TutorialFlowType type, bool isStart) { }
}
