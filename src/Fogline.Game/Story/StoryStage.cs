namespace Fogline.Game;

/// <summary>Lists the talk boxes and the character slots that a story plays on.</summary>
public sealed class VisualNovelBinder : Component
{
    public required List<SceneObject> TalkBoxs, Characters;
    public required List<Sprite> CharacterFaces;
}

/// <summary>Builds the story layer: two slots, each with a talk box. Slot 0 belongs at 33% -7%, slot 1 at -33% 27%.</summary>
public static class StoryStage
{
    public const string Path = "/VisualNovelSystem", ScriptFolder = "QOR/QOR_VisualNovelData/Text";
    public const int Slots = 2;
    private const float WaitingMarkSize = 100, WaitingMarkAlpha = 0.75f;

    public static SceneObject Build()
    {
        SceneObject root = Ui.Canvas(Path[1..], layer: Layer.Overlay), stage = root.Child("Stage", 0, -100);
        List<Sprite> faces = [.. Enumerable.Range(0, Slots).Select(slot => BuildCharacter(stage, slot))];
        root.Add(new VisualNovelBinder
        {
            CharacterFaces = faces,
            Characters = [.. faces.Select(face => face.Object.Parent!)],
            TalkBoxs = [.. Enumerable.Range(0, Slots).Select(slot => BuildTalkBox(stage, slot))],
        });
        foreach (SceneObject part in stage.Children) part.Active = false;
        return root;
    }

    private static Sprite BuildCharacter(SceneObject stage, int slot)
    {
        SceneObject character = stage.Child($"Character{slot}", slot == 0 ? 158 : -158, slot == 0 ? -60 : 230);
        Sprite face = character.Icon("", 0, 14, 190);
        character.Heading("", 0, -92, 20, 140);
        return face;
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
