/*
 * Translates string commands into changes of the HUD's widgets and popups. ui_order hands each
 * command first to RunWidgetCommand and then to RunPopupCommand, and as the two share no command
 * word, at most one case runs. Arguments arrive as text and are read by Whole, Number and
 * IsNumbered. A number that cannot be read throws, which ends the command and is logged in
 * ui_order.
 */
using System.Globalization;

namespace Fogline.Game;

// The string commands through which the rest of the stage drives the HUD.
public sealed partial class new_ingame_ui
{
    /// <summary>
    /// Preset numbers for the exchangers' Play; the result popup also uses Show as an index into
    /// re_position.
    /// </summary>
    private const int Show = 1, Hide = 2;

    /// <summary>Runs a command. An unknown one does nothing; one that cannot be read is logged.</summary>
    public void ui_order(string order, string order2, string order3, string order4)
    {
        try
        {
            // An exception here skips the popup switch as well, which loses nothing because the
            // command words do not overlap.
            RunWidgetCommand(order, order2, order3, order4);
            RunPopupCommand(order, order2, order3, order4);
        }
        catch (Exception fault) when (fault is FormatException or OverflowException or ContentException)
        {
            Log.Error($"HUD command {order} {order2}: {fault.Message}");
        }
    }

    private void RunWidgetCommand(string order, string order2, string order3, string order4)
    {
        switch (order, order2)
        {
            // The score comes in hundreds, so "12" is shown as "1200" and "0" stays "0"; the best
            // score below is shown exactly as sent.
            case ("score", _): score.Text = ScoreText.Shown(order2); break;
            case ("bestscore", _): best_score.Text = order2; break;
            case ("print_score", "change" or "plus"): PrintScore(order2 == "plus", Whole(order3)); break;
            case ("score_bar", _): AimStarBar(Number(order2)); break;
            // The gain is added to star_bar_no_now before the bar is aimed, so gains of 30 and 20
            // aim it 50 further on, not 20.
            case ("score_bar_plus", _): AimStarBar(star_bar_no_now += Number(order2)); break;
            case ("star_bar_data", _): MarkStarBar(Number(order2), Number(order3), Number(order4)); break;
            case ("target_bar", _): check_bar.Value = Number(order2); break;
            case ("now_bar", _): ShowStamina(Number(order2)); break;
            case ("now_bar_on" or "now_bar_off", _): now_bar_trans.Active = order == "now_bar_on"; break;
            case ("game_time", _): game_time.Text = order2; break;
            case ("heart", _): ShowHearts(order2); break;
            // A word that IsSlot turns down fails the guard, so the command matches no case and
            // does nothing.
            case ("questSprite", _) when IsSlot(order2, out int slot): SetQuestIcon(slot, order3); break;
            case ("questLabel", _) when IsSlot(order2, out int slot): SetQuestLabel(slot, order3); break;
            case ("questCheckSprite", _) when IsSlot(order2, out int slot): MarkQuest(slot, true); break;
            case ("failedCheckSprite", _) when IsSlot(order2, out int slot): MarkQuest(slot, false); break;
            case ("top_message", _):
                // The number is read only to check it: text that is not a whole number throws
                // here, and the banner is not shown.
                _ = Whole(order3);
                ShowBanner(top_message, ref top_message_no, qor_top_message.TopMode, order2);
                break;
            case ("star_message", _):
                ShowBanner(top_star_message, ref top_star_message_no, qor_top_message.StarMode, order2);
                break;
            case ("percent_scale", _): tweenScale_percentLabel.Restart(); break;
            case ("light", _): full_block.Restart(); break;
            case ("boom", _):
                // The object is made active before its exchanger plays, and this happens for "off"
                // too.
                boomExchanger.Object.Active = true;
                Switch(boomExchanger, order2);
                break;
            case ("bonus", _): Switch(bonusExchanger, order2); break;
            case ("normal_ui", "on" or "off"):
                ShowPanels(order2 == "on");
                break;
        }
    }

    private void RunPopupCommand(string order, string order2, string order3, string order4)
    {
        switch (order, order2)
        {
            case ("start_popup", "on"): OpenAnnouncement(info_obj, info_data, info_ani); break;
            // Both numbers are read before the file is loaded, so a bad one leaves the popup's
            // texts as they were.
            case ("start_popup", "load_stage"): ShowMission(MissionFile.Load(Whole(order3), Whole(order4))); break;
            case ("start_popup", "gametype") when order3 == "cb": ShowCandleAndBomb(); break;
            case ("start_popup", "data"): info_label1.Text = order3; break;
            case ("clear_popup", "on"): OpenClearPopup(); break;
            case ("pause", "on"): OpenPausePopup(); break;
            case ("pause", "off"): pause_ani.Play(Hide); break;
            case ("game_over", "data"): ExplainGameOver(order3, order4); break;
            case ("game_over", "on"): OpenGameOver(); break;
            // Only the exact word "true" shows the item; anything else hides it. Index 0 is the
            // box and 1 is its content.
            case ("open_cock", "box" or "cock"): ShowFood(cockImages[order2 == "box" ? 0 : 1], order3 == "true"); break;
            case ("open_food", "box" or "food"): ShowFood(foodImages[order2 == "box" ? 0 : 1], order3 == "true"); break;
            case ("recipe_unlock", _): recipeUnlockImage.Active = order2 == "true"; break;
            case ("result_star3", _): OpenResult(order2, order3, order4); break;
            case ("result_parts_set", _): ShowPuzzleParts(order2); break;
            case ("check_score_set", "on"): (score_check_obj.Active, score_check_label.Text) = (true, order3); break;
            case ("check_score_set", "off"): score_check_obj.Active = false; break;
        }
    }

    /// <summary>
    /// Words other than "on" and "off" are ignored, so callers can pass a command's argument
    /// straight through.
    /// </summary>
    private static void Switch(nui_tween3_exchanger exchanger, string state)
    {
        if (state is "on" or "off") exchanger.Play(state == "on" ? Show : Hide);
    }

    /// <summary>
    /// The invariant culture makes the text read alike under every device language. "1.5" throws
    /// FormatException, and a value beyond int throws OverflowException.
    /// </summary>
    private static int Whole(string text) => int.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>
    /// The point is the decimal sign and a comma is a group separator, so "0.5" is a half but "0,5"
    /// reads as 5.
    /// </summary>
    private static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    /// <summary>Reads the digit of a word such as "life2" or "star3".</summary>
    private static bool IsNumbered(string word, string stem, int most, out int number)
    {
        // Just one character may follow the stem. With stem "star" and most 3, "star3" gives 3 and
        // true, "star4" gives 4 but false, and "star" gives -1 and false.
        number = word.Length == stem.Length + 1 && word.StartsWith(stem, StringComparison.Ordinal) ? word[^1] - '0' : -1;
        return number >= 0 && number <= most;
    }
}
