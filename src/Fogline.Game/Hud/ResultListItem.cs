using System.Globalization;

namespace Fogline.Game;

/// <summary>One row of the result list: what was captured, how often, and for how much.</summary>
public sealed class ResultListItem : Component
{
    public const float Width = 316, Pitch = 36;

    public required Sprite icon, back;
    public required Label count, score, totalScore;

    public static Template Template { get; } = new("ResultListItem", row => row.Add(new ResultListItem
    {
        back = row.Add(new Sprite { SpriteName = "hud_row", Size = new(Width, Pitch - 3), Color = Color.Hex(0xffe9c4) }),
        icon = row.Icon("", -128, 1, Pitch - 2),
        count = row.Text("", -62, 0, 20, 44, 30).FromRight(),
        score = row.Text("", -54, 0, 18, 96, 30).FromLeft(),
        totalScore = row.Text("", 146, 0, 21, 96, 30).FromRight(),
    }));

    /// <summary>The points shown for one capture, by the enemy's object name.</summary>
    public static int PriceOf(string name) => name switch
    {
        "Boss_BlackPig" or "Boss_CreamPig" or "Boss_GreenPig" or "Boss_StrawberryPig" or "Boss_Test" => 500,
        "Mon_cat" or "Mon_dog" or "Mon_Star_Bread" or "BurningCandy" => 300,
        "Mon_sub01" or "Mon_sub02" or "Mon_sub03" or "Mon_sub04" or "Mon_sub05" => 300,
        _ => 100,
    };

    /// <summary>
    /// Most things are named like their picture; a pooled monster has only a number, and is asked for its figure.
    /// </summary>
    public static string IconOf(string name) =>
        name.StartsWith(StageObjects.CandlePrefix, StringComparison.Ordinal) ? "candle_icon"
        : StageObjects.ItemPictures.GetValueOrDefault(name)
        ?? (Art.Find(name) is not null ? name : Scenes.Find(name)?.GetInChildren<Figure>()?.Rig.Name)
        ?? nameof(GameSystemMgr.SubQuest.SMON);

    public void Show(string name, int times, int price)
    {
        icon.SpriteName = IconOf(name);
        count.SetNumber(times);
        Span<char> each = stackalloc char[16];
        "x ".CopyTo(each);
        price.TryFormat(each[2..], out int digits, default, CultureInfo.InvariantCulture);
        score.SetText(each[..(2 + digits)]);
        totalScore.SetNumber(times * price);
    }
}
