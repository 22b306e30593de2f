namespace Fogline.Game;

/// <summary>Carries the enemy counts that <see cref="StageMG"/> chooses from.</summary>
public sealed class StageInit : Component
{
    public StageDate[] StageInfo = [];
}
