namespace Fogline.Game;

/// <summary>An ice block: a sheet that cracks in steps, and a board that lists what breaks it.</summary>
public sealed class TriggerQuestData : Component
{
    /// <summary>Sheet sprites are named like "ice_sheet_1", ending in their crack step.</summary>
    private const int LastStep = 3;

    public required Template triggerItem;
    public TriggerItem[] triggerSets = [];
    /// <summary>The spacing of the rows.</summary>
    public float height;
    public readonly List<Sprite> parts = [];

    /// <summary>Builds the rows, and leaves the sheet as many crack steps as it has conditions.</summary>
    public void CreateItem(int count)
    {
        triggerSets = new TriggerItem[count];
        for (int i = 0; i < count; i++)
        {
            SceneObject row = triggerItem.Create(Object, Position + new Vector3(0, count * height * 0.5f - i * height, 0));
            row.Name = $"item_{i + 1}";
            triggerSets[i] = row.Require<TriggerItem>();
        }
        foreach (Sprite part in parts) SetStep(part, LastStep + 1 - count);
        Log.Write($"Ice sheet sprites: {parts.Count}");
    }

    public void UpdateQuestUI(int number, string icon, string text) =>
        (triggerSets[number].icon.SpriteName, triggerSets[number].text.Text) = (icon, text);

    /// <summary>Cracks the sheet one step further. Only unlocking takes it away, or its pocket would stay shut unseen.</summary>
    public void BrokeIce()
    {
        foreach (Sprite part in parts) SetStep(part, Math.Min(part.SpriteName[^1] - '0' + 1, LastStep));
    }

    private static void SetStep(Sprite part, int step) => part.SpriteName = part.SpriteName[..^1] + step;
}
