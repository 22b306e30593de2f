namespace Fogline.Game;

/// <summary>The chocolate pig: the boss machine as it stands.</summary>
public sealed class Boss_BlackPig : BossBase;

/// <summary>The cream-puff pig: the older form as it stands.</summary>
public sealed class Boss_CreamPig : OlderFormBoss;

/// <summary>The green-tea pig, which does not look where it chases.</summary>
public sealed class Boss_GreenPig : OlderFormBoss
{
    protected override bool FacesItsChase => false;
    protected override bool ShowsScore => false;
}

/// <summary>The strawberry pig, which turns aside only while it changes size.</summary>
public sealed class Boss_StrawberryPig : OlderFormBoss
{
    protected override bool FacesNewSteps => false;
    protected override bool TurnsOnBodyBounce => false;
    protected override bool ShowsScore => false;
}
