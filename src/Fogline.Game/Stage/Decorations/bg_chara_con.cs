namespace Fogline.Game;

/// <summary>An onlooker, who starts opaque and turned about.</summary>
public sealed class bg_chara_con : Decoration
{
    protected override void OnStart()
    {
        Figure figure = Object.Require<Figure>();
        (figure.Tint, figure.Alpha) = (Color.White, 1);
        Object.LocalAngles = new(0, 180, 0);
    }
}
