namespace Fogline.Game;

// Bringing pool members into play. A request over its cap is dropped.
public sealed partial class EnemyMG
{
    private const float BombSignScale = 3, NearestBossEntry = 7.5f, FarthestBossEntry = 12.5f;
    private static readonly Vector3 FallbackSpawn = new(4.8f, 9.6f, Game.EnemyBase.Depth);

    public int maxEnemyNum, maxBombNum = BombsAtOnce, sasinMaxNum;
    public int nowEnemyNum, nowBombNum, sasinNowNum;
    public int createIndex, boobmCreateIndex, sasinIndex;
    public Vector3 SpawnPos = new(0, 0, Game.EnemyBase.Depth);
    public bool spawnTimeCheck;

    /// <summary>How long a beaten boss stays away, and the time from which it may return.</summary>
    public float bossRestSeconds, bossReturnTime;

    public void Set_maxEnemyNum(int max) => maxEnemyNum = max;

    /// <summary>Asks for an ordinary monster at the next fixed step.</summary>
    public void Apper_Enemy(Vector3 pos)
    {
        if (nowEnemyNum < maxEnemyNum) (SpawnPos, spawnTimeCheck) = (pos, true);
    }

    public void Recall_Enemy(Vector3 pos)
    {
        if (nowEnemyNum >= maxEnemyNum) return;
        SpawnPos = pos;
        SpawnOrdinary();
    }

    public void Apper_BoobmEnemy(Vector3 pos)
    {
        if (nowBombNum >= maxBombNum) return;
        SpawnPos = pos;
        if (TakeFree(EnemyBombBase, ref boobmCreateIndex, EnemyBombBase.Length - 1) is not { } bomb) return;
        if (bomb.myType == EnemyType.mon_d) SpawnPos = OnClaimedGround(SpawnPos);
        else bomb.Call_V3NewEffect("monster", "bomb_spawn", SpawnPos, 0, BombSignScale);
        bomb.Update_Live(SpawnPos);
        nowBombNum++;
    }

    /// <summary>Sends one reaper onto the claimed ground, whatever the number asked for.</summary>
    public void Set_ApperSasin(int num)
    {
        if (sasinNowNum > sasinMaxNum || TakeFree(SasinBase, ref sasinIndex, SasinBase.Length) is not { } reaper) return;
        reaper.Update_Live(OnClaimedGround(SpawnPos));
        sasinNowNum++;
    }

    /// <summary>Puts the next ordinary monster on claimed ground at once, cap or no cap.</summary>
    public void Update_EnemyState()
    {
        if (TakeOrdinary() is not { } monster) return;
        monster.Update_Live(OnClaimedGround(FallbackSpawn));
        nowEnemyNum++;
    }

    public void dead_Boss() => bossReturnTime = Clock.SinceSceneLoad + bossRestSeconds;

    public void Appear_BossCheck()
    {
        if (EnemyBase is [.., var last]) last.Update_Live(Get_CreatePos());
    }

    /// <summary>One of eight points around the world's origin: the near ones on the axes, the far ones between them.</summary>
    public static Vector3 Get_CreatePos()
    {
        int eighth = Dice.Range(0, 8);
        return new(Maths.Direction(eighth * 45) * (eighth % 2 == 0 ? NearestBossEntry : FarthestBossEntry), Game.EnemyBase.Depth);
    }

    private void SpawnOrdinary()
    {
        if (TakeOrdinary() is not { } monster) return;
        if (monster.myType == EnemyType.mon_d) SpawnPos = OnClaimedGround(SpawnPos);
        monster.Update_Live(SpawnPos, true);
        Log.Write($"nowEnemyNum : {nowEnemyNum}");
        nowEnemyNum++;
    }

    private EnemyBase? TakeOrdinary()
    {
        // The rotation leaves out the last member, which is used only when the search runs into it.
        EnemyBase? monster = TakeFree(EnemyBase, ref createIndex, EnemyBase.Length - 1);
        if (monster is null) Log.Write("bug !!");
        return monster;
    }

    /// <summary>The first free member from the index on. The index moves past it, within the first few members.</summary>
    private static EnemyBase? TakeFree(EnemyBase[] pool, ref int index, int rotation)
    {
        for (int looked = 0; looked < pool.Length; looked++, index = (index + 1) % pool.Length)
        {
            EnemyBase member = pool[index];
            if (member.imAlive) continue;
            index = index + 1 < rotation ? index + 1 : 0;
            return member;
        }
        return null;
    }

    private Vector3 OnClaimedGround(Vector3 otherwise)
    {
        List<GameSystemMgr.gridLine> claimed = gameSystemMgr.tileController.spawnPoints;
        if (claimed.Count == 0) return otherwise;
        GameSystemMgr.gridLine cell = claimed[Dice.Range(0, claimed.Count)];
        return new Vector3(cell.x * Cells.Size, cell.y * Cells.Size, otherwise.Z);
    }
}
