namespace Fogline.Game;

/// <summary>One row of an ice block's quest board.</summary>
public sealed class TriggerItem : Component
{
    public required Sprite icon;
    public required Label text;
}
