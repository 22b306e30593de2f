/*
 * Runs three summoning patterns, each in two halves: Skill_Load restarts a timer, then the state's
 * handler returns early until the time is up, summons, and goes idle. Bombs and monsters share one
 * list of places, which FindPlaces refills on each call, so callers read it straight afterwards.
 * The teleport draws its candidates from DrawPlace too.
 */
namespace Fogline.Game;

// Calling in bombs, a reaper and monsters.
public abstract partial class BossBase
{
    private const int MostCandidates = 100, SearchReach = 10;
    private const float RecallDepth = -0.2f;

    public readonly ZuTimeCheck RecallDelayTime = new(), SasinRecallTime = new(), EnemyRecallTime = new();

    private readonly List<Vector3> places = [];

    public override void _Process_ReCall()
    {
        if (!RecallDelayTime.TimeCheck()) return;
        Order("attack");
        Create_Boomb();
        Update_Idle();
    }

    public void SasinRecall()
    {
        if (!SasinRecallTime.TimeCheck()) return;
        EnemyMg.Set_ApperSasin(1);
        Update_Idle();
    }

    public void _Process_Recall3()
    {
        if (!EnemyRecallTime.TimeCheck()) return;
        Order("attack");
        Recall_Enemy();
        Update_Idle();
    }

    public void Create_Boomb()
    {
        // The upper end of a whole-number draw is left out, so this asks for two or three places.
        if (!FindPlaces(Dice.Range(2, 4))) return;
        foreach (Vector3 place in places) EnemyMg.Apper_BoobmEnemy(place);
    }

    public void Recall_Enemy()
    {
        if (!FindPlaces(enemyRecallNum)) return;
        ShowSummoned(places);
        foreach (Vector3 place in places) EnemyMg.Recall_Enemy(place);
    }

    public Vector3 Get_RecallPos() => Position with { Z = RecallDepth };

    private void StartReaperSummon()
    {
        Order("attack");
        Call_NewEffect("Eb_Summon_N02", 2, Upright);
        Restart(SasinRecallTime, sasinRecallTime);
    }

    private void StartMonsterSummon()
    {
        Order("attack");
        ShowSummonSign();
        Restart(EnemyRecallTime, enemyRecallTime);
    }

    /// <summary>Looks for so many different free places. A summon that finds too few brings nothing.</summary>
    private bool FindPlaces(int count)
    {
        places.Clear();
        // The cap ends a search on scarce ground: with 3 places wanted and only 2 free in reach,
        // it gives up after 100 draws and answers false.
        for (int tries = 0; tries < MostCandidates && places.Count < count; tries++)
        {
            Vector3 candidate = DrawPlace();
            if (Create_InGrid(candidate) && !places.Contains(candidate)) places.Add(candidate);
        }
        return places.Count == count;
    }

    /// <summary>A place a whole number of units away, held within the boss's bounds.</summary>
    private Vector3 DrawPlace()
    {
        Vector3 place = Position + new Vector3(Dice.Range(-SearchReach, SearchReach), Dice.Range(-SearchReach, SearchReach), 0);
        // Draws past the edge are pulled onto it, so places there repeat more often, and
        // FindPlaces must drop duplicates.
        return Vector3.Clamp(place, new(minX, minY, place.Z), new(maxX, maxY, place.Z));
    }
}
