namespace Fogline.Game;

/// <summary>
/// What an actor is doing. Monsters use idle, move, attack, hurt, stun and dead; the rest belong to the bosses.
/// </summary>
public enum ActionState
{
    idle, move, move2, bmove, attackReady, attack, attack2, attackDelay, recall, teleport, bullet360, bullet8, Bomb, Curse,
    straightBeam, speedDown, speedUp, sizeUp, recall2, reacll3, hurt, attackSlow, stun, dead, showTime,
}
