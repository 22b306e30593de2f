/*
 * Adds batches of jellies to the board's stars list at random intervals. OnFrame waits until a
 * batch is due, draws places around the middle of the board, keeps the open ones and starts a
 * SpawnItem for each, which creates the jelly after a short delay.
 */
namespace Fogline.Game;

/// <summary>Scatters two or three new jellies over the fog every few seconds.</summary>
public sealed class ItemCreateMgr : Component
{
    public const string StarPath = "Temp/Star";

    private const string Star = "Star";
    private const float MostExtraWait = 3, LandingSeconds = 0.2f, Margin = 0.5f;
    private const int SmallBatch = 2, LargeBatch = 3, Reach = 10;

    /// <summary>A nearly claimed board may have no room for a whole batch.</summary>
    private const int MostDraws = 200;

    public float SpawnTime, _SpawnTime;

    private readonly List<Vector3> batch = [];
    private GameSystemMgr gameSystemMgr = null!;
    private SceneObject? ItemsObj;
    private Template? StarObj;

    public IEnumerator<Wait> SpawnItem(string name, float x, float y, float z)
    {
        yield return Wait.Seconds(LandingSeconds);
        if (name == Star && StarObj is not null) gameSystemMgr.stars.Add(StarObj.Create(ItemsObj, new(x, y, z)));
    }

    protected override void OnStart() =>
        (gameSystemMgr, ItemsObj, StarObj) = (Scenes.Find<GameSystemMgr>()!, Scenes.Find("Items"), Assets.Template(StarPath));

    protected override void OnFrame()
    {
        // _SpawnTime holds the last batch's time plus a random extra, and SpawnTime is the fixed
        // gap: with a gap of 5, a batch at 20 and an extra of 2, the next comes after 27.
        if (Clock.Now <= SpawnTime + _SpawnTime) return;
        _SpawnTime = Clock.Now + Dice.Range(0, MostExtraWait);

        batch.Clear();
        // Rejected draws count as well, so the loop ends on a full board and the batch may be
        // short or empty.
        for (int size = Dice.Range(SmallBatch, LargeBatch + 1), draws = 0; batch.Count < size && draws < MostDraws; draws++)
            if (DrawPlace() is var place && IsOpen(place) && !batch.Contains(place)) batch.Add(place);
        foreach (Vector3 place in batch) Run(SpawnItem(Star, place.X, place.Y, place.Z));
    }

    private Vector3 DrawPlace()
    {
        Vector2 size = new Vector2(gameSystemMgr.Width, gameSystemMgr.Height) * Cells.Size;
        // Offsets are whole numbers, and clamping pulls far draws to the rim, so places can
        // repeat. On a board of 10 by 10, an offset of 7 both ways gives (12, 11.75), clamped to
        // (9.5, 9.5).
        Vector2 place = (size - new Vector2(0, Margin)) / 2 + new Vector2(Dice.Range(-Reach, Reach), Dice.Range(-Reach, Reach));
        return new(Vector2.Clamp(place, new(Margin), size - new Vector2(Margin)), 0);
    }

    private bool IsOpen(Vector3 place)
    {
        GameSystemMgr board = gameSystemMgr;
        int tile = board.gridMap[Cells.Of(place.X), Cells.Of(place.Y)];
        return tile != board.blockImageNumber && tile != board.emptyImageNumber && tile != board.holeImageNumber;
    }
}
