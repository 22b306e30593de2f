namespace Fogline.Game;

/// <summary>
/// Dresses the fog as one scalloped cloud, and lets the cells it has just lost drift off as puffs. Lengths are in cells.
/// </summary>
public sealed class FogSkin(BoardTheme theme) : Visual, ITileSkin
{
    private const float ScallopReach = -0.04f, NarrowReach = -0.2f, ScallopSize = 1.28f, RimSize = 1.68f;
    private const float LiftSeconds = 0.55f, LiftStagger = 0.25f, LiftHeight = 1.2f;
    private const int MotifWidth = 7, MotifHeight = 4;

    private static readonly (int X, int Y)[] Sides = [(1, 0), (-1, 0), (0, 1), (0, -1)];
    private static readonly Vector2 ShadowOffset = new(0.1f, -0.22f);

    private readonly Drawing? disc = Art.Get("board_disc"), motif = Art.Get($"{theme.Name}_fog_motif");
    private readonly List<(int X, int Y, float At)> lifting = [];
    private bool[,]? foggy;

    public void Build(TileMap map, int layer, List<Quad> quads)
    {
        if (layer != Grid.LineLayer) return;
        // Room for a quad to a cell, taken at set-up: a growing list would copy itself in the middle of play. Fog frayed
        // beyond that would take a growth, once.
        quads.EnsureCapacity(map.Width * map.Height);
        NoteFog(map);
        AddScallops(map, quads, RimSize, ShadowOffset, Palette.Dusk.Faded(0.12f));
        AddScallops(map, quads, RimSize, default, theme.Rim);
        AddScallops(map, quads, ScallopSize, default, theme.Fog);
        for (int y = 0; y < map.Height; y++)
        {
            for (int x = 0; x < map.Width; x++)
            {
                int from = x;
                while (x < map.Width && foggy![x, y]) x++;
                if (x == from) continue;
                Rect run = Rect.Between(new Vector2(from, y) * Cells.Size, new Vector2(x, y + 1) * Cells.Size);
                quads.Add(new Quad(null, run, theme.Fog));
            }
        }
        AddMotifs(map, quads);
    }

    protected override void OnFrame()
    {
        if (lifting.Count > 0 && Clock.Now > lifting[^1].At + LiftSeconds + LiftStagger) lifting.Clear();
    }

    protected override void Draw(Painter painter)
    {
        foreach ((int x, int y, float at) in lifting)
        {
            float share = Maths.Clamp01((Clock.Now - at - Scatter(x, y) * LiftStagger) / LiftSeconds);
            if (share >= 1) continue;
            Color color = Color.Lerp(theme.Fog, theme.Rim, share * 2).Faded(1 - Ease.In(share));
            Quad puff = Disc(x, y, new(0, LiftHeight * Ease.In(share)), RimSize * (1 - Ease.In(share)), color);
            painter.Add(puff, RimSize * Cells.Size / disc!.Size.X);
        }
    }

    /// <summary>A number from 0 to 1 that looks random and is always the same for a cell.</summary>
    private static float Scatter(int x, int y) => (uint)((x * 73856093) ^ (y * 19349663)) % 997 / 997f;

    private Quad Disc(int x, int y, Vector2 offset, float size, Color color) =>
        new(disc, Rect.Around(Cells.Centre(x, y).XY() + offset * Cells.Size, new Vector2(size * Cells.Size)), color);

    private void NoteFog(TileMap map)
    {
        foggy ??= new bool[map.Width, map.Height];
        lifting.EnsureCapacity(foggy.Length);
        for (int x = 0; x < map.Width; x++)
        {
            for (int y = 0; y < map.Height; y++)
            {
                bool now = map.Get(x, y, Grid.LineLayer) is Tiles.Fog or Tiles.Hole;
                if (foggy[x, y] && !now) lifting.Add((x, y, Clock.Now));
                foggy[x, y] = now;
            }
        }
    }

    private void AddScallops(TileMap map, List<Quad> quads, float size, Vector2 offset, Color color)
    {
        for (int x = 1; x < map.Width - 1; x++)
        {
            for (int y = 1; y < map.Height - 1; y++)
            {
                if (!foggy![x, y]) continue;
                foreach ((int dx, int dy) in Sides)
                {
                    if (foggy[x + dx, y + dy] || map.Get(x + dx, y + dy, Grid.LineLayer) == Tiles.Block) continue;
                    // Full scallops from both sides would hide a claimed path that is one cell wide.
                    bool narrow = map.Get(x + 2 * dx, y + 2 * dy, Grid.LineLayer) is Tiles.Fog or Tiles.Hole;
                    quads.Add(Disc(x, y, new Vector2(dx, dy) * (narrow ? NarrowReach : ScallopReach) + offset, size, color));
                }
            }
        }
    }

    /// <summary>One motif to a patch of the board, shown as long as the fog under it is whole.</summary>
    private void AddMotifs(TileMap map, List<Quad> quads)
    {
        const int PatchWidth = MotifWidth + 3, PatchHeight = MotifHeight + 3;
        for (int row = 0; (row + 1) * PatchHeight < map.Height; row++)
        {
            for (int column = row % 2; (column + 1) * PatchWidth < map.Width; column += 2)
            {
                int left = 3 + column * PatchWidth + (int)(Scatter(column + 1, row) * 4), bottom = 4 + row * PatchHeight;
                bool whole = true;
                for (int i = 0; whole && i < MotifWidth * MotifHeight; i++)
                    whole = map.Get(left + i % MotifWidth, bottom + i / MotifWidth, Grid.LineLayer) == Tiles.Fog;
                var area = new Rect(left * Cells.Size, bottom * Cells.Size, MotifWidth * Cells.Size, MotifHeight * Cells.Size);
                if (whole) quads.Add(new Quad(motif, area, Color.White.Faded(0.16f)));
            }
        }
    }
}
