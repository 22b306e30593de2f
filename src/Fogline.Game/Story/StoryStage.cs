namespace Fogline.Game;

/// <summary>Lists the talk boxes and the character slots that a story plays on.</summary>
public sealed class VisualNovelBinder : Component
{
    public required List<SceneObject> TalkBoxs, Characters;
    public required List<Sprite> CharacterFaces;
}

/// <summary>
/// Builds the story layer: two slots, each with a talk box, and a picture slot without one. Slot 0 belongs at 33% -7%,
/// slot 1 at -33% 27%, and the picture slot at 0% 12%.
/// </summary>
public static class StoryStage
{
    public const string Path = "/VisualNovelSystem", ScriptFolder = "QOR/QOR_VisualNovelData/Text";
    public const int Speakers = 2, Slots = Speakers + 1;
    private const float PictureScale = 0.8f, WaitingMarkSize = 100, WaitingMarkAlpha = 0.75f;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Canvas(Path[1..], layer: Layer.Overlay), stage = root.Child("Stage", 0, -100);
        List<(SceneObject Holder, Sprite Face)> slots =
            [.. Enumerable.Range(0, Speakers).Select(slot => BuildCharacter(stage, slot)), BuildPicture(stage)];
        root.Add(new VisualNovelBinder
        {
            CharacterFaces = [.. slots.Select(slot => slot.Face)],
            Characters = [.. slots.Select(slot => slot.Holder)],
            TalkBoxs = [.. Enumerable.Range(0, Speakers).Select(slot => BuildTalkBox(stage, slot))],
        });
        foreach (SceneObject part in stage.Children) part.Active = false;
        return root;
    }

    private static (SceneObject, Sprite) BuildCharacter(SceneObject stage, int slot)
    {
        SceneObject character = stage.Child($"Character{slot}", slot == 0 ? 158 : -158, slot == 0 ? -60 : 230);
        Sprite face = character.Icon("", 0, 14, 190);
        character.Heading("", 0, -92, 20, 140);
        return (character, face);
    }

    /// <summary>A whole plate in the picture-book's style. Its name label is there for the script, and never shows.</summary>
    private static (SceneObject, Sprite) BuildPicture(SceneObject stage)
    {
        SceneObject picture = stage.Child("Picture", 0, 102), plate = picture.Child("Plate");
        plate.LocalScale = new(PictureScale);
        picture.Text("", 0, 0, 1).Object.Active = false;
        return (picture, PlateView.Build(plate, IntroBook.Load(IntroBook.StoryPlates)));
    }

    private static SceneObject BuildTalkBox(SceneObject stage, int slot)
    {
        SceneObject box = stage.Child($"TalkBox{slot}");
        box.Image("panel_cream", 0, 0, 312, 200);
        Label speaker = box.Text("", -134, 70, 20, 268, 28).FromLeft(), content = box.Text("", 0, -14, 21, 268, 130);
        (speaker.Object.Name, speaker.Color) = ("Speaker", Palette.Soda);
        (content.Object.Name, content.Alignment) = ("Content", new(0, 1));

        // The other side's box opens with the first line of the scene; until its character speaks, it listens.
        SceneObject mark = box.Icon("talk_waiting", 0, -6, WaitingMarkSize).Object.Breathing(0.08f, 0.7f);
        mark.Alpha = WaitingMarkAlpha;
        box.Add(new TalkBoxWaiting { Content = content, Mark = mark });
        return box;
    }
}
