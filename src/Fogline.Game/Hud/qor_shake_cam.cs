namespace Fogline.Game;

/// <summary>Shakes a camera round its resting place. Set <see cref="shaketime"/> and <see cref="work"/> to start it.</summary>
public sealed class qor_shake_cam : Component
{
    public Vector3 base_pos;
    public bool work;
    public float shakeAmount = 0.15f, shaketime, decreaseFactor = 1;

    // The resting place is read when a shake begins: the stage may frame its board after this component has started.
    private bool isDisplaced;

    protected override void OnFrame()
    {
        if (!work) return;
        if (!isDisplaced) base_pos = Object.LocalPosition;
        work = isDisplaced = shaketime > 0;
        shaketime = work ? shaketime - decreaseFactor * Clock.Delta : 0;
        Object.LocalPosition = work ? base_pos + new Vector3(Jitter(), Jitter(), 0) : base_pos;
    }

    // The mean of two draws, so that small offsets are the likelier.
    private float Jitter() => (Dice.Ornament.NextSingle() - Dice.Ornament.NextSingle()) * shakeAmount;
}
