/*
 * Turns effects/oldest.yaml into pool requests that are looked up by table and name. The first
 * read of Tables runs Load, which walks the rows in order and fills one dictionary; later reads
 * share it. Holders such as pgch_eff4chara then hand each request found to
 * eff_manager.call_effect.
 */
namespace Fogline.Game;

/// <summary>A request to the oldest pool, as a row of one of the characters' effect tables.</summary>
public sealed record OldestEffect(EffectTexture Texture, Vector3 Place, string Follow, string Play, bool OnHolder)
{
    private const float JustInFront = -0.001f;

    private static readonly Lazy<Dictionary<(string, string), OldestEffect[]>> tables = new(Load);

    /// <summary>The requests that a name stands for, by table and name.</summary>
    public static IReadOnlyDictionary<(string Table, string Name), OldestEffect[]> Tables => tables.Value;

    private static Dictionary<(string, string), OldestEffect[]> Load()
    {
        Dictionary<(string, string), OldestEffect[]> found = [];
        foreach ((string table, DataNode rows) in DataNode.Load("effects/oldest.yaml").Fields)
        {
            foreach ((string name, DataNode row) in rows.Fields)
            {
                // A text row lists names whose requests are joined in that order. They are looked
                // up in the same table among those already stored, so a row must stand below the
                // ones it names, or loading throws.
                if (row.IsText) found[(table, name)] = [.. row.Words.SelectMany(other => Earlier(table, other, row))];
                else if (row["at"].IsText) found[(table, name)] = [Read(row, row["at"])];
                else AddDirections(table, name, row);
            }
        }
        return found;

        OldestEffect[] Earlier(string table, string name, DataNode row) =>
            found.GetValueOrDefault((table, name)) ?? throw row.Fault($"no earlier effect \"{name}\"");

        void AddDirections(string table, string name, DataNode row)
        {
            // A key may hold several directions: for a row "hit", the key "left up" stores the
            // same request under "hitleft" and "hitup".
            foreach ((string directions, DataNode place) in row["at"].Fields)
                foreach (string direction in directions.Split(' '))
                    found[(table, name + direction)] = [Read(row, place)];
        }
    }

    /// <summary>
    /// Three words give x, y and z; any other place is read as a flat vector and gets the depth
    /// -0.001.
    /// </summary>
    private static OldestEffect Read(DataNode row, DataNode place) => new(
        eff_manager.TextureOf(row["folder"].Text) ?? throw row.Fault("that folder has no texture"),
        place.Words is [var x, var y, var z]
            ? new(place.Number(x), place.Number(y), place.Number(z))
            : new(place.Vector, JustInFront),
        row.Optional("follow")?.Text ?? "in_follow", row.Optional("play")?.Text ?? "normal",
        row.Optional("on")?.Text == "holder");
}
