namespace Fogline.Game;

/// <summary>A jelly mould with a boss's skills. Its teleports and summons keep a monster's margin, whatever its size.</summary>
public sealed class Mold_Base : OlderFormBoss
{
    private const float Margin = 0.5f;

    protected override bool ShowsScore => false;

    public override void basicInit() => SetBounds(Margin);
}
