namespace Fogline.Game;

/// <summary>The pool of coins that dying monsters drop.</summary>
public sealed class ItemMG : Component
{
    private const int PoolSize = 8;
    private static readonly Vector3 Waiting = Cells.OutOfPlay with { Z = -0.1f };

    public Template[] ItemData = [StageObjects.Coin];
    public CharacterBase? characterBase;
    public SceneObject? TargetTrans;
    public int createItemNum;
    public bool ItemActive;
    public ItemBase[] ItemsBase = [];
    public SceneObject[] ItemsTrans = [];

    /// <summary>A pool with its coins. They have not met the player, and pay whoever picks them up.</summary>
    public static ItemMG Build(SceneObject? parent)
    {
        ItemMG pool = new SceneObject("ItemMG", parent).Add(new ItemMG());
        pool.Create_Item(PoolSize);
        return pool;
    }

    public void Set_TargetData(SceneObject obj, CharacterBase obj2) => (TargetTrans, characterBase) = (obj, obj2);

    public void SetActive(bool check) => ItemActive = check;

    public void SetPos(float x, float y, float z) => Object.LocalPosition = new(x, y, z);

    public void Create_Item(int num)
    {
        (createItemNum, ItemsTrans, ItemsBase) = (num, new SceneObject[num], new ItemBase[num]);
        for (int i = 0; i < num; i++)
        {
            ItemsTrans[i] = ItemData[0].Create(Object, Waiting);
            ItemsTrans[i].Name = $"Item{i + 1}";
            ItemsBase[i] = ItemsTrans[i].Require<ItemBase>();
            ItemsBase[i].setTargetData(TargetTrans, characterBase);
        }
    }

    /// <summary>Drops the first idle coin, if there is one.</summary>
    public void UpdateItemActive(float x, float y, float z, int gold)
    {
        if (Array.Find(ItemsBase, static coin => !coin.GetActive()) is not { } idle) return;
        idle.SetPos(x, y, z);
        idle.setGold(gold);
        idle.SetActive(true);
    }
}
