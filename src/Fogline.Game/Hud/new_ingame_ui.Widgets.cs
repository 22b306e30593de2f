/*
 * Shows the state of play on widgets that are wired up elsewhere, from text orders and per-frame
 * values. While a stage runs, OnFrame hands ShowStamina a percentage, which it writes to the label
 * and bar before it lets BlinkStamina run, at most once per staminaTick. Some state lives in the
 * widgets themselves: a quest icon's sprite name decides how SetQuestLabel formats its text, and
 * the overlay's sprite name records whether stamina was already low. A quest's icon must therefore
 * be set before its label. Banners take turns in two rings, each with its own next index.
 */
namespace Fogline.Game;

// What stays on screen during play: hearts, stamina, quests, banners and the panels that carry them.
public sealed partial class new_ingame_ui
{
    public const string StaminaGreen = "bg_stamina_bar_green", StaminaRed = "bg_stamina_bar_red";
    public const string StaminaWhite = "bg_stamina_bar_white";

    private const int PartySize = 3;
    private const float LowStamina = 0.3f, MainQuestScale = 1.4f, SubQuestScale = 0.8f;

    private static readonly string[] QuestSlots = ["main", "sub01", "sub02"];

    public Label score = null!, best_score = null!, game_time = null!;
    public Sprite[] heart_img = [];
    public PositionTween[] heart_tw = [];
    public ScaleTween[] big_point_ani = [];

    public ProgressBar check_bar = null!, now_bar = null!;
    public SceneObject now_bar_trans = null!;
    public Label now_bar_label = null!;
    public Sprite now_bar_overlay = null!;

    /// <summary>Seconds between two blinks of a low stamina bar, and the time of the latest.</summary>
    public float staminaTick = 0.15f, _staminaTick;

    // The main quest first, then the two sub-quests.
    public Sprite[] questSprite = [], questCheckSprite = [];
    public Label[] questLabel = [];
    public ScaleTween tweenScale_percentLabel = null!;

    public qor_top_message[] top_message = [], top_star_message = [];
    public int top_message_no, top_star_message_no;
    public nui_tween3_exchanger boomExchanger = null!, bonusExchanger = null!;

    public nui_tween3_exchanger top_left = null!, top_right = null!, right = null!;
    public nui_tween3_exchanger bottom = null!, bottom_left = null!, bottom_right = null!;
    public HitBox pause_on = null!;

    public void sub_tw_restart() => restart_tw_work();

    public void restart_tw_work() => RestartTogether(heart_tw);

    public void point_tw_restart() => RestartTogether(big_point_ani);

    /// <summary>
    /// The format follows the picture now in the slot, so a label set before its icon is formatted
    /// for the previous quest.
    /// </summary>
    public void SetQuestLabel(int slot, ReadOnlySpan<char> text)
    {
        Span<char> withUnit = stackalloc char[16];
        switch (questSprite[slot].SpriteName)
        {
            // A target that does not parse as a whole number falls through to the default case and
            // is shown as it came.
            case nameof(GameSystemMgr.SubQuest.SSC) when long.TryParse(text, out long target):
                questLabel[slot].SetNumber(target * ScoreText.Unit);
                break;
            // Trimming first lets "80" and "80%" both end as "80%"; a text too long for the 16
            // characters falls through and is shown unchanged.
            case nameof(GameSystemMgr.Quest.MPCT) or nameof(GameSystemMgr.Quest.CB)
                when withUnit.TryWrite($"{text.TrimEnd('%')}%", out int length):
                questLabel[slot].SetText(withUnit[..length]);
                break;
            default:
                questLabel[slot].SetText(text);
                break;
        }
    }

    /// <summary>Marks a quest as met or not, on the HUD and on the two popups that end a stage.</summary>
    public void MarkQuest(int slot, bool met)
    {
        questCheckSprite[slot].Object.Active = met;
        over_x_icons[slot].Enabled = !met;
        result_x_icons[slot].SpriteName = met ? "check" : "x_img";
    }

    private static void RestartTogether(Tween[] tweens)
    {
        // Two passes, so that every tween is back at its first pose before one starts to move.
        foreach (Tween tween in tweens) tween.ResetToBeginning();
        foreach (Tween tween in tweens) tween.PlayForward();
    }

    /// <summary>
    /// An unknown name gives false and leaves slot at -1, so test the result before indexing with
    /// it.
    /// </summary>
    private static bool IsSlot(string name, out int slot) => (slot = Array.IndexOf(QuestSlots, name)) >= 0;

    private static void SetIcon(Sprite icon, string picture, float scale) =>
        (icon.SpriteName, icon.Object.LocalScale) = (picture, new(scale));

    private void SetQuestIcon(int slot, string picture) =>
        SetIcon(questSprite[slot], picture, slot == 0 ? MainQuestScale : SubQuestScale);

    private void ShowHearts(string order)
    {
        // These orders set how many hearts can show, three or the whole row; the "life" orders
        // below only change pictures.
        if (order is "max3" or "max5")
        {
            for (int i = 0; i < heart_img.Length; i++) heart_img[i].Enabled = i < PartySize || order == "max5";
        }
        else if (IsNumbered(order, "life", heart_img.Length, out int lives))
        {
            // The party's last member stands first, so that the row shortens from its end.
            for (int i = 0; i < heart_img.Length; i++)
                heart_img[i].SpriteName = i >= lives ? "" : lives > PartySize ? "heart" : PartyMember(PartySize - i);
            restart_tw_work();
        }
    }

    /// <summary>
    /// Slots count from 1 here: with two lives, hearts 0 and 1 ask for members 3 and 2, and the
    /// rest go blank.
    /// </summary>
    private static string PartyMember(int slot) => GlobalData2.playerInfo.PlayerOf(slot);

    private void ShowStamina(float percent)
    {
        Span<char> text = stackalloc char[16];
        // The cast drops the fraction, so 29.9 reads 29%, while the bar below gets the exact
        // share, 0.299.
        text.TryWrite($"{(int)percent}%", out int length);
        now_bar_label.SetText(text[..length]);
        now_bar.Value = percent / 100;
        if (staminaTick + _staminaTick < Clock.Now) BlinkStamina();
    }

    private void BlinkStamina()
    {
        // Exactly 0.3 is not low. Since a low bar wears red or white, a sprite other than green
        // means it was low at the last blink, and the effect plays only on a crossing.
        bool isLow = now_bar.Value < LowStamina, wasLow = now_bar_overlay.SpriteName != StaminaGreen;
        if (isLow != wasLow) ShowOnPlayer(isLow ? "eff_tired_on" : "eff_tired_off", -Vector3.UnitZ, -1, 5);
        // Low stamina goes from green to red, then swaps white and red at each blink; recovery
        // returns it to green.
        now_bar_overlay.SpriteName = !isLow ? StaminaGreen : now_bar_overlay.SpriteName == StaminaRed ? StaminaWhite : StaminaRed;
        _staminaTick = Clock.Now;
    }

    private static void ShowBanner(qor_top_message[] ring, ref int next, int mode, string text)
    {
        ring[next].start_text(mode, text);
        // After the last banner the index wraps to 0, so the one started longest ago is used
        // again.
        next = (next + 1) % ring.Length;
    }

    private void ShowPanels(bool shown)
    {
        ReadOnlySpan<nui_tween3_exchanger> panels = [top_left, top_right, right, bottom, bottom_left, bottom_right];
        // A preset starts from its own first pose, so hiding a hidden panel again would flash it back on screen first.
        foreach (nui_tween3_exchanger panel in panels)
            if (shown || panel.last_play_ex == Show) panel.Play(shown ? Show : Hide);
        pause_on.Enabled = shown;
        control_select.button_onoff_order(shown);
    }
}
