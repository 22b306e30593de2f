/*
 * Runs the turntable that the start screen and the area carousel share. OnFrame takes a message
 * from the data bank: an arrow goes to Turn, which sends the front face off, brings the next one
 * in through BringToFront and rotates the three names; the start button lowers the cover and runs
 * next_scene. Subclasses hook in through OnAreaInFront and BeforeLeaving. The widget fields must
 * be filled before the first message.
 */
namespace Fogline.Game.Legacy;

/// <summary>Three faces on a turntable, with a name plate, three stars and a start button that only the bunny lights.</summary>
public abstract class FaceCarousel : Component
{
    /// <summary>
    /// Preset numbers for the faces' tweens; the scene builder must define a preset for each.
    /// </summary>
    public const int EnterLeft = 1, LeaveRight = 2, EnterRight = 3, LeaveLeft = 4;

    private const float DimmedButton = 0.3f;

    private static readonly Dictionary<string, Face> Faces = new()
    {
        ["bunny"] = new("name_rabbit", Stars: 3, CanStart: true, Area: 1),
        ["cat"] = new("name_cat", Stars: 2, CanStart: false, Area: 2),
        ["bear"] = new("name_bear", Stars: 1, CanStart: false, Area: 3),
    };

    public nui_data_bank data_bank = null!;
    public string temp_string = "";
    public nui_tween3_exchanger face_bunny = null!, face_cat = null!, face_bear = null!;
    /// <summary>
    /// These hold the three names in some order, each once. Turn only permutes them, and the
    /// starting order must match the face built in front.
    /// </summary>
    public string face_now = "bunny", face_before = "cat", face_next = "bear";
    public nui_tween3_exchanger star1 = null!, star2 = null!, star3 = null!, ch_name_script = null!;
    public Sprite ch_name_sprite = null!;
    public HitBox button_collider = null!;
    public Sprite button_sprite = null!;
    public AlphaTween full_block = null!;

    public IEnumerator<Wait> next_scene(string data)
    {
        // The wait of 0.5 s outlasts the cover's fade of 0.4 s, so the scene changes behind a full
        // cover.
        yield return SceneCover.WaitToLeave();
        if (data != StageSelectScene.Name) yield break;
        // Runs before the load, while Scenes.Current still names this screen, which RememberScene
        // relies on.
        BeforeLeaving();
        Scenes.Load(data);
        Log.Write($"load scene {data}");
    }

    protected static void RememberScene() => Stores.Prefs.Set(PrefKeys.BeforeSceneName, Scenes.Current);

    protected virtual void BeforeLeaving() { }

    /// <summary>
    /// Called on a turn but not for the face shown at first, so a subclass must set its own
    /// starting area.
    /// </summary>
    protected virtual void OnAreaInFront(int area) { }

    protected override void OnFrame()
    {
        if (!data_bank.work) return;
        data_bank.work = false;
        switch (data_bank.data1, data_bank.data2)
        {
            case ("chara_change", "right"):
                Turn(ref face_next, ref face_before, LeaveRight, EnterRight);
                break;
            case ("chara_change", "left"):
                Turn(ref face_before, ref face_next, LeaveLeft, EnterLeft);
                break;
            case ("start_menu", "start"):
                // Stops a second press from starting another load during the fade.
                button_collider.Enabled = false;
                full_block.PlayReverse();
                Run(next_scene(StageSelectScene.Name));
                break;
        }
    }

    /// <summary>
    /// From bunny in front, cat before and bear next, "right" puts bear in front, bunny before and
    /// cat next. "left" passes the two side fields the other way round, so one method serves both
    /// directions.
    /// </summary>
    private void Turn(ref string incoming, ref string opposite, int leave, int enter)
    {
        // Must come before the names rotate, while face_now is still the face that leaves.
        PlayerOf(face_now).Play(leave);
        BringToFront(incoming, enter);
        temp_string = face_now;
        (face_now, incoming, opposite) = (incoming, opposite, temp_string);
    }

    private void BringToFront(string name, int preset)
    {
        Face face = Faces[name];
        button_collider.Enabled = face.CanStart;
        button_sprite.Color = Color.White.Faded(face.CanStart ? 1 : DimmedButton);
        PlayerOf(name).Play(preset);
        star1.Play(1);
        // The first star is lit for any face, since none has fewer than one. For the cat, with 2,
        // the second is lit and the third is emptied by preset 2.
        star2.Play(face.Stars >= 2 ? 1 : 2);
        star3.Play(face.Stars >= 3 ? 1 : 2);
        ch_name_script.Play(1);
        ch_name_sprite.ShowNatural(face.Plate);
        OnAreaInFront(face.Area);
    }

    /// <summary>
    /// Any name other than bunny or cat gives the bear.
    /// </summary>
    private nui_tween3_exchanger PlayerOf(string face) =>
        face switch { "bunny" => face_bunny, "cat" => face_cat, _ => face_bear };

    private sealed record Face(string Plate, int Stars, bool CanStart, int Area);
}
