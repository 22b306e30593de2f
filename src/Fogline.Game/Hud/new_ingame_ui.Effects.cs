/*
 * Sends balls, effects and floating texts out from places on the board, and puts the next party
 * member into play. ui_effect_order picks the feedback by name, and most cases go through Launch,
 * which passes the name on as the ball's tag. Floating texts reuse a fixed ring of labels,
 * advanced by FloatText. The parts that need the board check only_ui_work first, since the HUD can
 * also run without one.
 */
namespace Fogline.Game;

// Feedback launched from a place on the board, and the arrival of the next party member.
public sealed partial class new_ingame_ui
{
    private const float TextMargin = 50, FastTextMargin = 45;

    /// <summary>The second stage teaches stamina, so its first life starts with a set amount.</summary>
    private const int LessonStamina = 40;

    public hero_01_ani_con alice_ingame = null!;

    /// <summary>Brings the assistant in and out.</summary>
    public nui_tween3_exchanger cook = null!;

    // The ring of floating texts.
    public SceneObject[] txt1 = [];
    /// <summary>
    /// The three arrays run in parallel: one index picks the object, its label and its exchanger.
    /// </summary>
    public Label[] txt1_label = [];
    public nui_tween3_exchanger[] txt1_ani = [];
    /// <summary>
    /// txt_num is the slot used last and txt_max the number of slots in the ring, which must not
    /// exceed the arrays' lengths.
    /// </summary>
    public int txt_num, txt_max;

    public void ui_effect_order(string order, Vector3 target_pos, int order_int)
    {
        switch (order)
        {
            case "alive":
                // The place must be set first, because SendBall launches the ball within the call.
                alice_ingame.ingame_magic_pos = target_pos;
                alice_ingame.lobby_action(hero_01_ani_con.SendBall);
                break;
            case "last_Alive":
                PlayStageSound("23_LifeWarning");
                cook.Play(Show);
                alice_ingame.ingame_magic_pos = target_pos;
                // Here the ball leaves later, when the magic clip's cue fires, so ingame_magic_pos
                // must keep its value until then.
                alice_ingame.lobby_action(hero_01_ani_con.CastMagic);
                break;
            case "to_stemina": Launch(target_pos, qor_ball_control.Stamina, order, order_int); break;
            case "to_player": Launch(target_pos, qor_ball_control.Player, order, order_int); break;
            case "score_plus": Launch(target_pos, qor_ball_control.Score, order, order_int); break;
            // The guard covers all three names. The ball starts from the player instead of
            // target_pos and is tagged "score_plus", like an ordinary gain.
            case "star_plus_01" or "star_plus_02" or "star_plus_03" when !only_ui_work:
                Launch(gameSystemMgr.playerPosition.Position, qor_ball_control.Score, "score_plus", order_int);
                ShowOnPlayer("good_get_score", -Vector3.UnitZ, 1, 2.5f);
                break;
            case "bomber" or "week_bomber":
                PlaySound("14_Explosion");
                under_ball_con.ball_stop_order(qor_ball_control.AtWorld, target_pos, 0, 0, order);
                break;
        }
    }

    /// <summary>Floats a text up from a place on the board. Every label keeps its own colour, whichever is asked for.</summary>
    public void txt_order(Vector3 pos, string color, int fontsize, string data) => FloatText(pos, fontsize, data, TextMargin, 1);

    public void fast_txt_order(Vector3 pos, string color, int fontsize, string data) =>
        FloatText(pos, fontsize, data, FastTextMargin, 2);

    /// <summary>Puts the party member whose turn it is into play, and lets the stage run.</summary>
    public void player_alive()
    {
        if (only_ui_work) return;
        PlaySound("7_PlayerComing");
        GameSystemMgr board = gameSystemMgr;
        BasicHero hero = board.playerBase;
        int lives = (int)hero.GetNowHP();
        // Members are taken in order as lives run down: with lives equal to PartySize it is member
        // 1, with one life fewer member 2, and with one life left the last.
        string id = PartyMember(PartySize + 1 - lives);

        hero.SetCharacter(id);
        ShowOnPlayer("good_get_enter", hero.Object.LocalPosition + CharacterBase.Chest, 1, 2.5f);
        hero.PlayerAniplayer.ingame_character_ani_order("alive");
        board.Fill();
        hero.Update_UnbeatableState(true);
        board.addDot(GameSystemMgr.FullRefill);
        if (GlobalData2.characters.TryGetValue(id, out GameCharacterInfo? character))
        {
            board.SetSpeedValue(character.speed);
            if (board.isSpeedUpMode) board.moveSpeed *= board.speedItemValue;
            // This follows the full refill, so a known character's own count replaces it; an
            // unknown id keeps the refill.
            board.dotCount = board._dotCount = character.dotcount;
        }
        // Stages count from 0, so 1 is the second. This must come after the character's count is
        // set, which would otherwise overwrite it; dotCount keeps the character's value.
        if ((GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber, lives) is (0, 1, PartySize))
            board._dotCount = LessonStamina;
        now_bar_trans.Active = true;
        Freeze.IsOn = false;
    }

    private void Launch(Vector3 from, int target, string tag, int points) =>
        under_ball_con.ball_order(qor_ball_control.WorldToTarget, from, target, "sprite", tag, points, qor_ball_mover.Straight);

    private void ShowOnPlayer(string effect, Vector3 place, int direction, float scale)
    {
        if (only_ui_work) return;
        V3new_eff4chara holder = gameSystemMgr.playerBase.v3new_eff4charaBase;
        holder.special_eff_order("player", effect, place, direction, 0, scale, Layer.World, 0);
    }

    private void FloatText(Vector3 world, int fontSize, string text, float margin, int preset)
    {
        // Steps on before use and wraps at the end: with txt_max 3 the slots run 1, 2, 0, 1, so
        // the oldest text is the one replaced.
        txt_num = txt_num + 1 < txt_max ? txt_num + 1 : 0;
        Vector3 place = ToLayout(world);
        Label label = txt1_label[txt_num];
        (label.FontSize, label.Text) = (fontSize, text);
        // Measured after the text and size are set, as the width depends on both. A text 120 wide
        // at size 20 needs (120 + 20) / 2 = 70, which beats a margin of 50.
        margin = MathF.Max(margin, (label.TextSize.X + fontSize) / 2);
        // Keeps the whole text on the layout: at width 700 and margin 70, an x of 690 becomes 630.
        // If the layout is narrower than two margins, the left one wins.
        place.X = MathF.Max(margin, MathF.Min(place.X, sc_width - margin));
        txt1[txt_num].LocalPosition = new(FreePlace(place.XY(), label.TextSize * TextSwell, margin, txt_num), 0);
        txt1_ani[txt_num].Play(preset);
    }
}
