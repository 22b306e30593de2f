namespace Fogline.Game;

/// <summary>The field monsters side by side: at rest, bouncing, stunned and dying.</summary>
public sealed class MonsterShowcases : IShowcases
{
    private static readonly string[] Poses = ["idle", "action", "idle_hurt", "dead"];

    public IEnumerable<Showcase> List() => [new("enemies/poses", game => game.Open(LineUp).Seconds(0.1f))];

    private static void LineUp()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day", 0, 0, Screen.Width, Screen.Height);
        IEnumerable<string> figures = MonsterTemplates.All.Select(kind => kind.Name).Where(name => Rig.Find(name) is not null);
        foreach ((int row, string figure) in figures.Index())
            foreach ((int column, string pose) in Poses.Index())
                canvas.Puppet(figure, -165 + column * 110, 372 - row * 93, 0.8f, pose);
    }
}
