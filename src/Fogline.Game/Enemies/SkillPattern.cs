namespace Fogline.Game;

/// <summary>The skills a boss draws from.</summary>
public enum SkillPattern
{
    move, attackRush, recallBomb, teleport, bullet360, bullet8, Bomb, straightBeam, speedUp, sizeUp, recallSasin, reacllEnemy,
    attackSlow, showtime,
}
