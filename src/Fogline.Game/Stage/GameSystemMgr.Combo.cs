namespace Fogline.Game;

// What follows a closed line: the jellies one by one, the combo bonus, and the test of the main quest.
public sealed partial class GameSystemMgr
{
    /// <summary>Scores are shown a hundred times as large as they are kept.</summary>
    private const int ShownPerPoint = 100;
    private const int PointsTextSize = 30, BonusTextSize = 35, AchievementCombo = 10;
    private const float JellyPopSeconds = 0.01f, JellyGapSeconds = 0.05f;
    private const float JellyPopScale = 3, JellyCheerScale = 2.5f, PlainCheerScale = 1.5f;

    private static readonly Dictionary<string, JellyKind> JellyKinds = new()
    {
        ["jelly_blue"] = new("get_jelly_sodb", HEROSKILLCONDITION.GETJELLYBLUE, board => board.currentBlueState++),
        ["jelly_red"] = new("get_jelly_sodr", HEROSKILLCONDITION.GETJELLYRED, board => board.currentRedState++),
        ["jelly_green"] = new("get_jelly_sodg", HEROSKILLCONDITION.GETJELLYGREEN, board => board.currentGreenState++),
        ["jelly_yellow"] = new("get_jelly_sody", HEROSKILLCONDITION.GETJELLYYELLOW, board => board.currentYellowState++),
        ["jelly_rainbow"] = new("get_kingjelly", HEROSKILLCONDITION.GETJELLYRAINBOW, Count: null, Worth: 10),
    };

    public int currentYellowState, currentRedState, currentGreenState, currentBlueState;

    /// <summary>The most captures by one line, and the bonuses paid so far.</summary>
    public int currentMaxComboState, _comboScore;

    /// <summary>The entries of <see cref="AddStarPositions"/> that a running combo has made its own.</summary>
    private readonly HashSet<SceneObject> jelliesInCombo = [];

    /// <summary>Lists that finished combos gave back. Combos may overlap, so each running one holds a list of its own.</summary>
    private readonly Stack<List<(SceneObject Jelly, Vector3 Position)>> spareJellyLists = [];

    /// <summary>Start it after the fill, but before the line is counted and its share stored.</summary>
    public IEnumerator<Wait> PlayCombo()
    {
        combosRunning++;
        var jellies = TakeCapturedJellies();
        if (tileController.plusCombo + jellies.Count >= 2) checkSkill(HEROSKILLCONDITION.GETCOMBO);
        int otherCaptures = tileController.plusCombo, points = 0;

        // This line is not counted yet, but the empty first close is: the two cancel out. A lost line counts as none.
        int lines = lineWasLost ? currentLineCountState - 1 : currentLineCountState;
        float percent = MathF.Round(Share * 100) / 100;
        _map_percent = map_percent;

        for (int place = 0; place < jellies.Count; place++)
        {
            (SceneObject jelly, Vector3 position) = jellies[place];
            if (JellyKinds.TryGetValue(jelly.Name, out JellyKind? kind))
            {
                PlayEffect("screen", kind.Effect, position, JellyPopScale);
                yield return Wait.Seconds(JellyPopSeconds);
                CollectJelly(kind, position);
                points += ComboPoints(place, kind.Worth);
            }
            StageObjects.TakeOutOfPlay(jelly);
            AddStarPositions.Remove(jelly);
            jelliesInCombo.Remove(jelly);
            yield return Wait.Seconds(JellyGapSeconds);
        }

        FinishCombo(jellies.Count, otherCaptures, points);
        combosRunning--;
        jellies.Clear();
        spareJellyLists.Push(jellies);

        // The stage must not end underneath the pause popup, which could then never be closed.
        while (ingameUI_Mgr.pause) yield return Wait.NextFrame;
        bool isOver = IsStageOver;
        if (!isOver && IsMainQuestMet(percent, lines)) ClearStage();
        Celebrate();
        if (!isOver && !mainQuestClear) Run(LoseIfOutOfReach());
    }

    /// <summary>What a capture adds to the bonus, by its place in the combo: 1, 1, 2, 2, 3… for an ordinary one.</summary>
    private static int ComboPoints(int place, int worth = 1) => place * worth / 2 + worth;

    /// <summary>
    /// The jellies of this line alone, nearest first, with where they stood: a clear may sweep them away meanwhile.
    /// </summary>
    private List<(SceneObject Jelly, Vector3 Position)> TakeCapturedJellies()
    {
        // A plain loop: a query here cost the first close of a stage milliseconds of compiling.
        List<(SceneObject Jelly, Vector3 Position)> jellies = spareJellyLists.TryPop(out var spare) ? spare : [];
        Vector3 player = playerPosition.Position;
        foreach (SceneObject jelly in AddStarPositions)
        {
            if (!jelliesInCombo.Add(jelly)) continue;
            // Sorted in as they come, after any as near, so that equals keep the order they were captured in.
            float distance = Vector3.Distance(jelly.Position, player);
            int place = jellies.Count;
            while (place > 0 && Vector3.Distance(jellies[place - 1].Position, player) > distance) place--;
            jellies.Insert(place, (jelly, jelly.Position));
        }
        return jellies;
    }

    private void CollectJelly(JellyKind kind, Vector3 position)
    {
        kind.Count?.Invoke(this);
        checkSkill(kind.Skill);
        ingameUI_Mgr.txt_order(position, "white", PointsTextSize, ScoreText.Gain(kind.Worth));
        ingameUI_Mgr.ui_effect_order("score_plus", position, kind.Worth);
        GlobalData2.achievementInfo.jellyCount++;
        GlobalData2.achievementInfo.once_JellyCount++;
    }

    private void FinishCombo(int jellies, int otherCaptures, int points)
    {
        int total = jellies + otherCaptures;
        if (jellies > 0) checkSkill(HEROSKILLCONDITION.GETJELLY);
        if (otherCaptures > 0) checkSkill(HEROSKILLCONDITION.MONSTERKILL);
        for (int place = jellies; place < total; place++) points += ComboPoints(place);

        if (total > currentMaxComboState) GlobalData2.achievementInfo.once_ComboCount = currentMaxComboState = total;
        GlobalData2.achievementInfo.comboCount += total;
        if (total > 1) PayBonus(total, points);

        (string cheer, float scale) = jellies > 0 ? ("good_get_score", JellyCheerScale) : ("good_get_enter", PlainCheerScale);
        PlayEffect("player", cheer, playerPosition.LocalPosition + CharacterBase.Chest, scale);
    }

    private void PayBonus(int captures, int points)
    {
        totalScore += points;
        _comboScore += points;
        string text = Texts.Format("stage.combo_bonus", points * ShownPerPoint);
        ingameUI_Mgr.txt_order(playerPosition.LocalPosition, "blue", BonusTextSize, text);
        TellHud("percent_scale", "true");
        ingameUI_Mgr.ui_effect_order("score_plus", playerPosition.Position + CharacterBase.Chest, points);
        TellHud("top_message", $"{captures}", $"{points}");
        TellHud("bonus", "on");
    }

    private void Celebrate()
    {
        dummy_animation.ingame_character_ani_order(mainQuestClear ? "run" : Dice.Range(0, 2) == 0 ? "action_01" : "action_02");
        if (mainQuestClear) checkSkill(HEROSKILLCONDITION.NONE);
        if (currentMaxComboState < AchievementCombo) return;
        GamesService.Unlock(Achievement.LINKED_RING_TO_OURS);
        Log.Write(nameof(Achievement.LINKED_RING_TO_OURS));
    }

    private sealed record JellyKind(string Effect, HEROSKILLCONDITION Skill, Action<GameSystemMgr>? Count, int Worth = 1);
}
