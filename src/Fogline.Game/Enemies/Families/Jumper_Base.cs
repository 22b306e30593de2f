namespace Fogline.Game;

/// <summary>The jumper: it moves in bursts that die away, each in a new direction.</summary>
public sealed class Jumper_Base : TumblingMonster
{
    private const float WeakestBurst = 3, StrongestBurst = 5, Decay = 1.05f, Spent = 0.2f;

    public ArrowNumber arrowNumber;

    public Jumper_Base() => accelX = accelY = StrongestBurst;

    protected override Vector3 NextStep()
    {
        if (accelX > Spent)
        {
            accelX /= Decay;
        }
        else
        {
            accelX = Dice.Range(WeakestBurst, StrongestBurst);
            Wander(arrowNumber);
        }
        accelY = accelY > Spent ? accelY / Decay : accelX;
        return movePos * new Vector3(accelX, accelY, 1);
    }
}
