/*
 * Yields scenes that show the tutorial pages and the stage objects on a bare canvas, without
 * opening a stage. List only pairs names with callbacks, and a scene is built when its callback
 * runs. ShowObjects leaves the ice boards' rows to FillIn, which is called with a delay.
 */
namespace Fogline.Game;

/// <summary>Every tutorial page, and the stage objects side by side.</summary>
internal sealed class StageRuleShowcases : IShowcases
{
    private const int Columns = 5;
    private const float Spacing = 2.2f, PixelsPerUnit = 39;

    public IEnumerable<Showcase> List() => TutorialBook.PageTypes
        .Select(type =>
            new Showcase($"tutorial/{(int)type + 1:00}-{type}", game => game.Open(() => ShowPage(type)).Seconds(0.5f)))
        .Append(new("objects/all", game => game.Open(ShowObjects).Seconds(0.5f)));

    private static void ShowPage(TutorialFlowType type)
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day");
        // The book starts with its panel transparent and its pages inactive, so both must be
        // switched on for a page to show.
        var book = new TutorialBook(canvas);
        (book.Panel.Alpha, book.Pages[(int)type].Active) = (1, true);
    }

    private static void ShowObjects()
    {
        SceneObject canvas = Ui.Canvas(width: Screen.Width / PixelsPerUnit);
        canvas.Add(new Wash { Size = Screen.Size, Color = Palette.Fog, Order = -1 });
        // The spawner is left out because its template has no picture. Columns run from -2 to 2
        // and rows go down from 4, so i = 7 lands at (0, 3) * 2.2 = (0, 6.6).
        foreach ((int i, Template template) in StageObjects.All.Where(each => each.Name != "JellySpawner").Index())
            template.Create(canvas, new Vector3(i % Columns - 2, 4 - i / Columns, 0) * Spacing);

        for (int conditions = 1; conditions <= MissionFile.MostIceConditions; conditions++)
        {
            SceneObject block = StageObjects.Ice(conditions, new(3.2f)).Create(canvas, new((conditions - 2) * 3.8f, -5, 0));
            // Lambdas made in a for loop share its variable, so the delayed call needs a copy to
            // keep this block's own count.
            int rows = conditions;
            block.Require<TriggerQuestData>().After(0, () => FillIn(block.Require<TriggerQuestData>(), rows));
        }
    }

    private static void FillIn(TriggerQuestData board, int rows)
    {
        board.CreateItem(rows);
        for (int row = 0; row < rows; row++) board.UpdateQuestUI(row, $"{GameSystemMgr.SubQuest.SODY + row}", "3/10");
    }
}
