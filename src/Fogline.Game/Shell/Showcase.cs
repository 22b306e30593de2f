namespace Fogline.Game;

/// <summary>
/// A named sight of the game, and the steps that bring a fresh run to it. Tools photograph, open and check them.
/// </summary>
public sealed record Showcase(string Name, Action<ScriptedGame> Reach)
{
    public static List<Showcase> All() =>
        [.. Discover.All<IShowcases>().SelectMany(source => source.List())
            .OrderBy(showcase => showcase.Name, StringComparer.Ordinal)];
}

/// <summary>A folder's showcases, named like "hud/pause". Implement it and it is found.</summary>
public interface IShowcases
{
    IEnumerable<Showcase> List();
}
