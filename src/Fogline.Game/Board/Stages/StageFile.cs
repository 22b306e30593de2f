/*
 * Parses one stage's data node into a board, a start cell, placements and enemy counts. The
 * constructor reads the board first, because the placement lines are checked against its width and
 * height, then the listed placements and last the counts. Things drawn on the board and things
 * listed under "place" end up in the same Placements list. Input that breaks a rule throws a
 * ContentException.
 */
namespace Fogline.Game;

/// <summary>A stage's board, placements and enemy counts, as its file gives them. See docs/stages.md.</summary>
public sealed class StageFile
{
    public const string Folder = "stages";

    private const char PlayerMark = '@';

    private static readonly Dictionary<char, int> Ground = new()
    {
        ['#'] = Tiles.Block,
        ['.'] = Tiles.Claimed,
        ['~'] = Tiles.Fog,
        ['o'] = Tiles.Hole,
        [PlayerMark] = Tiles.Claimed,
    };

    /// <summary>The things that may be drawn straight into the fog. A digit is the candle of that number.</summary>
    private static readonly Dictionary<char, string> Marks = new()
    {
        ['r'] = "jelly_red",
        ['b'] = "jelly_blue",
        ['g'] = "jelly_green",
        ['y'] = "jelly_yellow",
        ['w'] = "jelly_rainbow",
        ['S'] = "SpeedItem",
        ['H'] = "HealthItem",
        ['T'] = "AddTimeItem",
        ['Z'] = "StunItem",
        ['P'] = "ProtectItem",
    };

    /// <exception cref="ContentException">The file is no usable stage.</exception>
    public StageFile(DataNode file)
    {
        Source = file.Allowing("picture", "board", "place", "pool", "reapers", "comets");
        Picture = file["picture"].Text;
        if (Art.Find(Picture) is null) throw file["picture"].Fault($"there is no picture \"{Picture}\"");
        // ReadBoard also sets Start and adds the drawn things to Placements, so these come ahead
        // of the listed ones.
        Map = ReadBoard(file["board"]);
        foreach (DataNode line in file.Optional("place")?.Items ?? []) Placements.Add(Placement.Parse(line, Width, Height));
        Counts = ReadCounts(file);
    }

    public DataNode Source { get; }

    /// <summary>What the fog hides.</summary>
    public string Picture { get; }

    /// <summary>Tile numbers by column and row, rows from the bottom.</summary>
    public int[,] Map { get; }

    public int Width => Map.GetLength(0);
    public int Height => Map.GetLength(1);
    public GameSystemMgr.gridLine Start { get; private set; }
    public List<Placement> Placements { get; } = [];
    public StageDate Counts { get; }

    /// <summary>The file of an area and a stage that are counted from 0.</summary>
    public static string PathOf(int area, int stage) => $"{Folder}/area_{area + 1}/stage_{stage + 1}.yaml";

    public static bool Exists(int area, int stage) => Assets.Read(PathOf(area, stage)) is not null;

    public static StageFile Load(int area, int stage) => new(DataNode.Load(PathOf(area, stage)));

    private static StageDate ReadCounts(DataNode file)
    {
        // The counts are cast to int below, so a fraction is dropped: 2.9 becomes 2. The second
        // comet number, a time, is passed on uncut.
        float[] pool = Numbers("pool", 5), comets = Numbers("comets", 2);
        return new StageDate
        {
            maxEnemyNum = (int)pool[0],
            wisANum = (int)pool[1],
            wisBNum = (int)pool[2],
            wisCNum = (int)pool[3],
            wisDNum = (int)pool[4],
            sasin = new() { maxNum = (int)Numbers("reapers", 1)[0] },
            gbullet = new() { Num = (int)comets[0], AppearTime = comets[1] },
        };

        // A missing key yields zeros, five of them for "pool". A key that is present must have
        // exactly the given count, and the length is tested before Min, which would throw on an
        // empty array.
        float[] Numbers(string name, int count) => file.Optional(name) is not { } node ? new float[count]
            : node.Words.Select(node.Number).ToArray() is var numbers && numbers.Length == count && numbers.Min() >= 0 ? numbers
            : throw node.Fault($"{name} needs {count} numbers from 0 up");
    }

    private int[,] ReadBoard(DataNode board)
    {
        // TrimEnd drops blank lines at the end, which would otherwise fail as short rows.
        string[] rows = board.Text.TrimEnd().Split('\n', StringSplitOptions.TrimEntries);
        var map = new int[rows[0].Length, rows.Length];
        int players = 0;
        for (int row = 0; row < rows.Length; row++)
        {
            // The first text row is the top of the board: of 10 rows, row 0 becomes y 9 and row 9
            // becomes y 0. The text starts one line below its key, hence the 1 in the line number.
            int y = rows.Length - 1 - row, line = board.Line + 1 + row;
            if (rows[row].Length != rows[0].Length)
                throw new ContentException(board.File, line, "this row is not as long as the first");
            foreach ((int x, char mark) in rows[row].Index())
            {
                if ((char.IsAsciiDigit(mark) ? $"Flag_{mark}" : Marks.GetValueOrDefault(mark)) is { } kind)
                    Placements.Add(new Placement(kind, new(x, y), [], board.File, line));
                else if (!Ground.ContainsKey(mark))
                    throw new ContentException(board.File, line, $"\"{mark}\" means nothing on a board");

                // Characters that Ground lacks are candles and other drawn things by now, and
                // these lie in fog.
                map[x, y] = Ground.GetValueOrDefault(mark, Tiles.Fog);
                if (mark == PlayerMark) (Start, players) = (new(x, y), players + 1);
                // Row 0 is the top edge and y 0 the bottom one. A thing drawn on the edge fails as
                // well, since its cell is fog.
                bool onEdge = x == 0 || y == 0 || x == rows[0].Length - 1 || row == 0;
                if (onEdge && map[x, y] != Tiles.Block)
                    throw new ContentException(board.File, line, "a board needs a frame of blocks");
            }
        }
        return players == 1 ? map : throw board.Fault($"a board needs exactly one {PlayerMark}");
    }
}
