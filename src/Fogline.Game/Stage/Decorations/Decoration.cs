namespace Fogline.Game;

/// <summary>
/// A figure of the scenery, whose body clips call it by name to move its face. The clips bring their own layers.
/// </summary>
public abstract class Decoration : Component
{
    protected ClipPlayer my_ani => Object.Require<Figure>().Clips;

    protected static bool Chance(int percent) => Dice.Ornament.Next(100) < percent;
}
