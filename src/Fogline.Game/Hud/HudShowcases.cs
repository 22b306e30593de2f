/*
 * Lists named scenes that put the HUD into one state each. Those made by During open the HUD
 * without a board, close the start popup, send orders by hand and wait for the animation to get
 * far enough. Those made by OnStage play a real sample stage with scripted keys and clicks, for
 * states that need a board or true figures. Open and Begin are public, so the HUD can also be
 * started alone from elsewhere.
 */
namespace Fogline.Game;

/// <summary>The HUD and each of its popups, over a picture or on a sample board.</summary>
public sealed class HudShowcases : IShowcases
{
    private const string None = nui_data_bank.None;

    /// <summary>A board on which walking straight up captures one of many things.</summary>
    private static readonly string Sampler = ScriptedGame.PlainStage(36, 44,
        [(12, 2, '@'), (26, 22, '#'), (9, 38, '1'), (5, 36, 'T'), (8, 32, 'P'), (5, 28, 'r'), (8, 24, 'w'), (5, 20, 'b')],
        "place: [Trap_Slow 5 10, Mon_Star_Bread 5 16 speed=0]");

    /// <summary>Opens the HUD by itself on the first stage's start popup.</summary>
    public static new_ingame_ui Open(ScriptedGame game)
    {
        // The game's data is loaded before the scene opens and the HUD is built.
        InitData.LoadNow();
        game.Open(() =>
        {
            SceneObject backdrop = Ui.Canvas("Backdrop", layer: Layer.Backdrop);
            backdrop.Image("sky_day");
            backdrop.Image("area1_picture_1", 0, 28);
            HudBuilder.Build(null, new SceneObject("Camera").Add(new Camera { ViewHeight = 22 }), null);
        }).Step();
        // The HUD can be found only after the step above has opened the scene, hence the order.
        new_ingame_ui hud = Scenes.Find<new_ingame_ui>()!;
        hud.ui_order("heart", "life3", None, None);
        hud.ui_order("star_bar_data", "40", "80", "92");
        // The popup gets its stage data before it is switched on.
        hud.ui_order("start_popup", "load_stage", "0", "0");
        hud.ui_order("start_popup", "on", None, None);
        // Gives the start popup a second to open, so that Begin can then click its StartPlay
        // button.
        game.Seconds(1);
        return hud;
    }

    /// <summary>Opens the HUD by itself and closes the start popup.</summary>
    public static new_ingame_ui Begin(ScriptedGame game)
    {
        new_ingame_ui hud = Open(game);
        game.Click("StartPlay").Seconds(1);
        return hud;
    }

    /// <summary>
    /// Each name gets the prefix "hud/". The number after a During name is how many seconds pass
    /// after the orders; the last argument of OnStage is the percentage to capture, 90 if left out.
    /// The captures and breakdown scenes pass 10, so that a single cut across the board ends the
    /// stage.
    /// </summary>
    public IEnumerable<Showcase> List() =>
    [
        new("hud/start", game => Open(game)),
        During("play", 0.4f, hud =>
        {
            hud.ui_order("score", "52", None, None);
            hud.ui_order("print_score", "plus", "52", None);
            hud.ui_order("questCheckSprite", "sub02", None, None);
            hud.ui_order("top_message", "5", "500", None);
            hud.ui_order("bonus", "on", None, None);
            hud.ui_order("now_bar_on", None, None, None);
            hud.ui_order("now_bar", "64", None, None);
            // There is no player here to give the stamina bar a place, so it is set by hand, in
            // layout units.
            hud.now_bar_trans.LocalPosition = new(200, 560, 0);
            hud.txt_order(new(2, -2, 0), "yellow", 30, "+300");
        }),
        During("last_life", 0.6f, hud =>
        {
            hud.ui_order("heart", "life1", None, None);
            hud.ui_order("boom", "on", None, None);
            hud.ui_effect_order("last_Alive", default, 0);
        }),
        During("pause", 1, hud => hud.data_bank.Post("pause", "on")),
        During("clear", 1, hud => hud.ui_order("clear_popup", "on", None, None)),
        During("game_over", 1, hud =>
        {
            // The reason and the figure go in first, then the popup is switched on.
            hud.ui_order("game_over", "data", "DEAD", "37");
            hud.ui_order("game_over", "on", None, None);
        }),
        .. ((string[])["MCD", "LC", "MPCT"]).Select(quest => During($"game_over_{quest}", 1, hud =>
        {
            // The same two orders as above, once for each kind of quest, so every loss text gets
            // its own scene.
            hud.ui_order("game_over", "data", quest, "37");
            hud.ui_order("game_over", "on", None, None);
        })),
        During("result", 2, hud => ShowResult(hud, "star3", "parts0")),
        During("result_puzzle", 2, hud => ShowResult(hud, "star1", "parts3")),
        During("character_won", 1, hud => hud.data_bank.Post("character_get_popup", "on", "Area1_Wolf_Normal")),
        During("food", 1, hud => hud.ui_order("open_food", "food", "true", None)),
        During("cook", 1, hud => hud.ui_order("open_cock", "box", "true", None)),
        During("recipe", 1, hud => hud.ui_order("recipe_unlock", "true", None, None)),
        OnStage("pad_left", game => game.Click("Pause").Seconds(1).Click("ControlsLeft").Step().Click("Resume").Seconds(1)),
        OnStage("stick_right", game =>
            game.Click("UseStick").Step().Click("Pause").Seconds(1).Click("ControlsRight").Step().Click("Resume").Seconds(1)),
        OnStage("combo", game => CutAcross(game).Until(() => game.Board._comboScore > 0).Seconds(0.2f)),
        OnStage("captures", game => ToResult(game).Seconds(0.7f), 10),

        // Played for real: a HUD by itself only has stand-in figures to break down, which add up to nothing.
        OnStage("result_breakdown", game => ToResult(game).Seconds(1).Click("Breakdown").Seconds(1), 10),
        .. qor_ball_control.BurstNames.Select(name => OnStage($"burst_{name}", game =>
        {
            // Stops a ball in the middle with the named burst, without a capture having to cause
            // it. The 0.3 seconds that follow catch the burst while it plays.
            qor_ball_control balls = game.Board.ingameUI_Mgr.under_ball_con;
            balls.ball_stop_order(qor_ball_control.AtTarget, default, qor_ball_control.Middle, 0, name);
            game.Seconds(0.3f);
        })),
    ];

    /// <summary>
    /// Opens the sample stage with a capture goal: 10 gives the mission "MPCT,10,40,80".
    /// </summary>
    private static Showcase OnStage(string name, Action<ScriptedGame> act, int goalPercent = 90) => new($"hud/{name}", game =>
    {
        game.OpenStage(Sampler, ScriptedGame.Mission($"MPCT,{goalPercent},40,80")).BeginPlay();
        // Waits out the spell at the start in which the player cannot be hurt, so each act begins
        // from the same state.
        game.Until(() => !game.Board.playerBase.GetUnbeatableState());
        act(game);
    });

    /// <summary>
    /// Needs a goal low enough for one cut to meet. With the default of 90 the result popup might
    /// not appear, and the wait would not be fulfilled.
    /// </summary>
    private static HeadlessHost ToResult(ScriptedGame game) =>
        CutAcross(game).Until(() => game.Board.ingameUI_Mgr.result_obj.Active);

    /// <summary>
    /// Walks up from the start until a line is begun and closed again. Both waits are needed:
    /// isGrid is false before the line starts, so waiting for false alone would end at once. The
    /// keys are released so the player does not walk on into another cut.
    /// </summary>
    private static HeadlessHost CutAcross(ScriptedGame game) =>
        game.Hold(Key.Up).Until(() => game.Board.isGrid).Until(() => !game.Board.isGrid).ReleaseKeys();

    private static Showcase During(string name, float seconds, Action<new_ingame_ui> act) => new($"hud/{name}", game =>
    {
        // Begin has already closed the start popup, so the orders meet a HUD in play.
        act(Begin(game));
        game.Seconds(seconds);
    });

    private static void ShowResult(new_ingame_ui hud, string stars, string parts)
    {
        hud.MarkQuest(0, true);
        // With "parts0" there is no puzzle to show, so None goes in place of "parts"; "parts3"
        // takes the other path.
        hud.ui_order("result_star3", stars, "124", parts == "parts0" ? None : "parts");
        hud.ui_order("result_parts_set", parts, None, None);
        // PriceOf gives 300 for all four kinds, so 12, 3, 2 and 1 captures come to 3600, 900, 600
        // and 300 points.
        hud.ListCaptures([new("Mon_Star_Bread", 12), new("Mon_cat", 3), new("Mon_sub01", 2), new("Mon_dog", 1)], 36);
        // The builder leaves this badge hidden, so it is switched on by hand to be seen.
        hud.best_score_img.Active = true;
    }
}
