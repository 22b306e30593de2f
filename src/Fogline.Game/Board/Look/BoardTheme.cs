/*
 * Loads the themes table once, on first use, and picks an area's theme by position.
 */
namespace Fogline.Game;

/// <summary>How an area dresses its boards.</summary>
public sealed record BoardTheme(string Name, Color Fog, Color Rim)
{
    private static readonly Lazy<BoardTheme[]> all = new(() => [.. DataNode.Load($"{StageFile.Folder}/themes.yaml").Fields
        .Select(row => new BoardTheme(row.Key, row.Value["fog"].Color, row.Value["rim"].Color))]);

    /// <summary>
    /// Areas past the end wrap round: with three themes, area 4 gets the second.
    /// </summary>
    public static BoardTheme Of(int area) => all.Value[area % all.Value.Length];
}
