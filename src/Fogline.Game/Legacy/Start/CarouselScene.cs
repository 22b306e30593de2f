/*
 * Builds one layout for two screens that differ in their FaceCarousel subclass and title. Build
 * adds the screen and a data bank, then fills the screen's fields with faces, stars, name plate
 * and start button, whose presses reach it through the bank. The area carousel also gets a
 * SwipeRelay, which passes swipes on through InputControllerMgr.dragState. PlateCaption keeps the
 * lettering in line with the plate's picture.
 */
namespace Fogline.Game.Legacy;

/// <summary>Builds the older start screen and its twin, the area carousel.</summary>
public static class CarouselScene
{
    public const string StartName = "start_scene", AreaName = "area_select";

    private const float TurnSeconds = 0.35f, TurnReach = 260, FaceHeight = -40;

    public static void BuildStart() => Build(new new_start_ui(), "legacy.choose_cook");

    public static void BuildAreaSelect()
    {
        SceneObject canvas = Build(new AreaSelectUIMgr(), "legacy.choose_area");
        canvas.Add(new SwipeRelay(canvas.Add(new InputControllerMgr())));
    }

    /// <summary>
    /// The screen joins the canvas before its widgets exist, so its fields are null until this
    /// returns and its OnCreate can't use them.
    /// </summary>
    private static SceneObject Build(FaceCarousel screen, string title)
    {
        SceneObject canvas = Diner.Canvas();
        nui_data_bank box = canvas.Add(screen).data_bank = canvas.Add(new nui_data_bank());
        canvas.Image("sunburst", 0, 70, 440, 440).Object.Spinning(40);
        canvas.Banner(Texts.Get(title));
        canvas.Image("cake_stand", 0, -82);
        // The face in front must match the starting value of face_now, and the name_rabbit plate
        // below belongs to the same face.
        screen.face_bunny = Face(canvas, "Area1_Bunny_Normal", inFront: true);
        screen.face_cat = Face(canvas, "Area1_BlackCat_Normal");
        screen.face_bear = Face(canvas, "Area1_Bear_Normal");
        canvas.Arrow("Left", -196, 50).Sends(box, "chara_change", "left");
        canvas.Arrow("Right", 196, 50).Sends(box, "chara_change", "right");
        (screen.star1, screen.star2, screen.star3) = (Star(canvas, -1), Star(canvas, 0), Star(canvas, 1));

        Sprite plate = screen.ch_name_sprite = canvas.Image("name_rabbit", 0, -196);
        plate.Object.Add(new PlateCaption(plate, plate.Object.Heading("", 0, 3, 30, 150)));
        screen.ch_name_script = plate.Object.Pops(shown: true);

        Button start = canvas.TextButton("Start", Texts.Get("legacy.start"), 0, -356, 230, 84).Sends(box, "start_menu", "start");
        (screen.button_collider, screen.button_sprite) = (start.Box, start.Image!);
        screen.full_block = canvas.Cover();
        return canvas;
    }

    /// <summary>
    /// Each preset has a move and a fade under one number, so a single Play runs both. Enter
    /// presets are named for the side a face comes from, and Leave presets for the arrow pressed:
    /// on "right" the old face slides off to the left while the new one enters from x +260.
    /// </summary>
    private static nui_tween3_exchanger Face(SceneObject canvas, string figure, bool inFront = false)
    {
        SceneObject face = canvas.Puppet(figure, 0, FaceHeight, 2.1f).Object;
        // The two waiting faces stand at the front position as well, and only their alpha hides
        // them.
        face.Alpha = inFront ? 1 : 0;
        Vector3 front = face.LocalPosition, aside = new(TurnReach, 0, 0);
        return face.Exchanger()
            .Move(FaceCarousel.EnterLeft, front - aside, front, TurnSeconds, curve: Ease.Overshoot)
            .Move(FaceCarousel.EnterRight, front + aside, front, TurnSeconds, curve: Ease.Overshoot)
            .Move(FaceCarousel.LeaveLeft, front, front + aside, TurnSeconds)
            .Move(FaceCarousel.LeaveRight, front, front - aside, TurnSeconds)
            .Alpha(FaceCarousel.EnterLeft, 0, 1, TurnSeconds).Alpha(FaceCarousel.EnterRight, 0, 1, TurnSeconds)
            .Alpha(FaceCarousel.LeaveLeft, 1, 0, TurnSeconds).Alpha(FaceCarousel.LeaveRight, 1, 0, TurnSeconds);
    }

    /// <summary>
    /// The empty star stays in place, with the bright one on top of it. Preset 2 sets the bright
    /// one's alpha to 0 in no time, uncovering the empty one.
    /// </summary>
    private static nui_tween3_exchanger Star(SceneObject canvas, int place) =>
        canvas.Image("icon_star_empty", place * 62, -268, 54, 54).Object.Image("icon_star", 0, 0, 54, 54).Object
            .Pops(shown: true).Alpha(2, 0, 0, 0);

    /// <summary>Letters a name plate in the player's language, whichever picture it shows.</summary>
    private sealed class PlateCaption(Sprite plate, Label caption) : Component
    {
        /// <summary>
        /// The sprite name last captioned, kept so that the text is looked up only when the plate
        /// changes.
        /// </summary>
        private string lettered = "";

        protected override void OnLateFrame()
        {
            // The assignment inside the key also records the new name: name_cat is remembered and
            // legacy.name_cat is fetched.
            if (lettered != plate.SpriteName) caption.Text = Texts.Get($"legacy.{lettered = plate.SpriteName}");
        }
    }

    /// <summary>Turns sideways swipes into the drag state that the area carousel reads. The faces follow the finger.</summary>
    private sealed class SwipeRelay(InputControllerMgr swipes) : Component
    {
        protected override void OnFrame()
        {
            if (!swipes.work) return;
            swipes.work = false;
            // The directions cross over: a leftward swipe pulls in the face from the right, just
            // as the right arrow does. Swipes in other directions are consumed without effect.
            if (swipes.where == InputControllerMgr.Leftward) InputControllerMgr.dragState = "right";
            if (swipes.where == InputControllerMgr.Rightward) InputControllerMgr.dragState = "left";
        }
    }
}
