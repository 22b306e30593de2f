namespace Fogline.Game;

// Building the three pools: ordinary monsters, bombs and reapers.
public sealed partial class EnemyMG
{
    private const int SummoningStage = 6, SpareReapers = 2, BombsAtOnce = 3;
    private static readonly Vector3 Parking = new(0, Game.EnemyBase.ParkedHeight, Game.EnemyBase.Depth);

    public Template[] EnemyData = MonsterTemplates.PoolOf(GlobalData2.currentAreaNumber);
    public Template[] EnemyBombData = [HazardTemplates.SummonedBomb];
    public RecallEnemyData[] RecallEnemyData = MonsterTemplates.Summons;
    public Template SasinData = MonsterTemplates.Typhoon;

    public EnemyBase[] EnemyBase = [], EnemyBombBase = [], SasinBase = [];
    public SceneObject[] EnemyTrans = [], EnemyBombTrans = [], SasinTrans = [];
    public int Num_wispA, Num_wispB, Num_wispC, Num_wispD, crateEnemyNum, crateBoobmNum = BombsAtOnce;

    /// <summary>The kind, 0 to 3, of each member of the ordinary pool.</summary>
    public int[] RandomStage = [];

    public void Set_EnemyNum(int a, int b, int c, int d) => (Num_wispA, Num_wispB, Num_wispC, Num_wispD) = (a, b, c, d);

    public void setCreateEnemyNum(int num) => crateEnemyNum = num;

    public void Create_Enemy()
    {
        if (GlobalData2.currentStageNumber == SummoningStage
            && RecallEnemyData.ElementAtOrDefault(GlobalData2.currentAreaNumber) is { EnemyData: [_, ..] summoned })
            EnemyData = summoned;

        RandomStage = ShuffleKinds([Num_wispA, Num_wispB, Num_wispC, Num_wispD]);
        crateEnemyNum = RandomStage.Length;
        (EnemyBase, EnemyTrans) = BuildPool("Enemy", crateEnemyNum, index => EnemyData[RandomStage[index]]);
        (EnemyBombBase, EnemyBombTrans) = BuildPool("EnemyBoobm", crateBoobmNum, _ => EnemyBombData[0]);
        foreach (EnemyBase member in EnemyBase.Concat(EnemyBombBase)) member.spawnEnemy = true;
        TergetBase.Update_TargetData(EnemyBase, EnemyTrans);
        createIndex = boobmCreateIndex = 0;
    }

    /// <summary>Builds the pool for at most <paramref name="num"/> reapers at a time.</summary>
    public void Create_Sasin(int num)
    {
        sasinMaxNum = num - 1;
        (SasinBase, SasinTrans) = BuildPool("Sasin", num + SpareReapers, _ => SasinData);
    }

    // Each place draws evenly among the kinds that are left, however many of each there are.
    private static int[] ShuffleKinds(int[] left)
    {
        int[] kinds = new int[left.Sum()];
        for (int i = 0; i < kinds.Length; i++)
        {
            do kinds[i] = Dice.Range(0, left.Length);
            while (left[kinds[i]] <= 0);
            left[kinds[i]]--;
        }
        return kinds;
    }

    // Bombs and reapers are given the effect pool too: a bomb's arrival sign and every monster's stun stars are shown
    // through it.
    private (EnemyBase[], SceneObject[]) BuildPool(string name, int size, Func<int, Template> templateOf)
    {
        var members = new EnemyBase[size];
        for (int i = 0; i < size; i++)
        {
            SceneObject copy = templateOf(i).Create(Object, Parking);
            copy.Name = $"{name}{i + 1}";
            Wire(members[i] = copy.Require<EnemyBase>());
        }
        return (members, Array.ConvertAll(members, member => member.Object));
    }
}
