/*
 * Builds the object trees of the title and the launcher and connects their buttons to Menu and
 * MainUI, which hold the behaviour. On the title, the picker's label carries the choice:
 * BuildPicker writes a name into it and Menu looks that name up. On the launcher, the end of the
 * cover's fade drives MainUI, both to reveal the buttons and to load a scene.
 */
namespace Fogline.Game.Legacy;

/// <summary>Composes the prototype's title and its launcher.</summary>
public static class PrototypeMenus
{
    public const string Title = "01 start", Launcher = "02 Stage_select";

    private const float FadeSeconds = 0.4f;

    public static void BuildTitle()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day");
        Sprite rays = canvas.Icon("sunburst", 0, 190, 760);
        rays.Object.Spinning(60);
        canvas.Image("title_meadow", 0, -167);
        Wordmark.Build(canvas, 0, 250);

        SceneObject start = canvas.Child("StartPanel"), choice = canvas.Child("CharacterPanel", 0, -130);
        // The three characters stand at x -130, 0 and 130, the middle one 30 lower than the
        // others.
        foreach ((int i, (_, string id)) in Menu.Characters.Index())
            start.Puppet(id, 130 * (i - 1), i == 1 ? -225 : -195, 1.05f, "dance");
        // The picker comes before the menu, which needs its label.
        Label name = BuildPicker(choice);
        Menu menu = canvas.Add(new Menu { BgColor = rays, StartPanel = start, CharacterPanel = choice, SelectLabel = name });
        start.TextButton("Start", Texts.Get("title.start"), 0, -322, 250, 84).OnClick(menu.Click_StartButton).Object.Breathing();
        choice.TextButton("Select", Texts.Get("prototype.select"), 0, -136, 220).OnClick(menu.CharacterSelect);
        // Hidden until Menu.Click_StartButton swaps the two panels.
        choice.Active = false;
    }

    public static void BuildLauncher()
    {
        SceneObject canvas = Ui.Canvas();
        canvas.Image("sky_day");
        canvas.Image("title_meadow", 0, -167);
        canvas.Child("Card", 0, 20).PopupFrame(Texts.Get("prototype.boards"), 450, 660);
        SceneObject buttons = canvas.Child("ButtonPanel");
        MainUI launcher = canvas.Add(new MainUI { ButtonPanel = buttons, TweenAlphaBase = Cover(canvas) });
        // The cover is already set to play, so the handler is attached here, before its first lift
        // can end. That end is what shows the buttons.
        launcher.TweenAlphaBase.Finished += launcher.FadeFinished;

        // The order must match MainUI.Maps: entry i handles the card of scene i, and
        // Click_Start_map1 loads the first scene.
        Action[] maps =
        [
            launcher.Click_Start_map1, launcher.Click_Start_map2, launcher.Click_Start_map3,
            launcher.Click_Start_map4, launcher.Click_Start_map5, launcher.Click_Start_map6,
        ];
        foreach ((int i, string scene) in MainUI.Maps.Index())
        {
            // Three cards to a row: i = 4 lies in column 1 of row 1, at x 0 and y 190 - 205 = -15.
            Button card = buttons.PlainButton($"Map{i + 1}", "button_cream", 130 * (i % 3 - 1), 190 - 205 * (i / 3), 124, 192);
            card.OnClick(maps[i]).Face!.Image(PrototypeBoards.Load(scene).Picture, 0, 22, 96, 117);
            card.Face!.Image("panel_inset", 0, -60, 104, 32);
            // Cuts the main board's name and the underscore after it, so "TestScene_Size13_4"
            // reads "Size13_4". Each name in Maps must therefore begin that way.
            card.Face!.Text(scene[(MainUI.MainBoard.Length + 1)..], 0, -60, 18, 94, 26);
        }
        buttons.TextButton("Start", Texts.Get("title.start"), 0, -200, 250, 84).OnClick(launcher.Click_StartButton);
        buttons.IconButton("Back", "icon_back", -190, -375).OnClick(() => Scenes.Load(Title));
        // No button can be chosen during the first lift. MainUI.FadeFinished switches the panel
        // on.
        buttons.Active = false;
    }

    /// <summary>A cover that lifts by itself. Played in reverse, it comes down again.</summary>
    public static AlphaTween Cover(SceneObject canvas)
    {
        SceneObject cover = canvas.Child("FadePanel");
        cover.Add(new Wash { Size = Screen.Size * 2, Color = Palette.Dusk });
        return cover.Add(new AlphaTween { From = 1, To = 0, Duration = FadeSeconds, IsPlaying = true });
    }

    /// <returns>The label that names the chosen character.</returns>
    private static Label BuildPicker(SceneObject card)
    {
        card.PopupFrame(Texts.Get("prototype.character"), 420, 420);
        card.Image("panel_inset", 0, 52, 210, 200);
        // The figures all stand on one spot, and Turn leaves just one of them visible.
        Figure[] figures = [.. Menu.Characters.Select(character => card.Puppet(character.Id, 0, -26, 1.25f))];
        Label name = card.Heading("", 0, -74, 30).Outlined(Palette.Gold);
        int chosen = 0;
        card.IconButton("Previous", "icon_left", -146, 52).OnClick(() => Turn(-1));
        card.IconButton("Next", "icon_right", 146, 52).OnClick(() => Turn(1));
        // A turn by nothing fills the empty label and hides the other figures, so that Menu finds
        // a valid name even if no arrow is pressed.
        Turn(0);
        return name;

        void Turn(int by)
        {
            // Adding the length keeps the index from going negative: from 0, a turn by -1 gives (0
            // - 1 + 3) % 3 = 2, the last character.
            chosen = (chosen + by + figures.Length) % figures.Length;
            name.Text = Menu.Characters[chosen].Name;
            for (int i = 0; i < figures.Length; i++) figures[i].Visible = i == chosen;
        }
    }
}
