namespace Fogline.Game;

/// <summary>Enters one sprite of an ice sheet with the quest board two levels above it.</summary>
public sealed class IceState : Component
{
    protected override void OnCreate() => Object.Parent!.Parent!.Require<TriggerQuestData>().parts.Add(Object.Require<Sprite>());
}
