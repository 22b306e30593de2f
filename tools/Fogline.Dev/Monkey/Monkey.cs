namespace Fogline.Dev;

/// <summary>One run of a player who means nothing by it, from a new or an advanced save.</summary>
internal sealed class Monkey(int seed, IDictionary<string, int> framesByScene)
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    private readonly Random random = new(seed);
    private readonly List<string> errors = [];

    /// <summary>None if the run went well.</summary>
    public string? FirstFault(int frames)
    {
        string language = Texts.Languages[random.Next(Texts.Languages.Length)];
        using var game = new ScriptedGame(new() { Seed = seed, Locale = SystemLocale.For(language), ErrorLog = errors.Add });
        try
        {
            Begin(game);
            var invariants = new Invariants();
            while (Clock.Frame < frames)
            {
                int before = Clock.Frame;
                Act(game);
                game.Draw();
                framesByScene[Scenes.Current] =
                    (framesByScene.TryGetValue(Scenes.Current, out int sum) ? sum : 0) + Clock.Frame - before;
                if ((errors.FirstOrDefault() ?? Assets.Missing.FirstOrDefault() ?? invariants.Broken()) is { } fault)
                    return Where() + fault;
            }
            return null;
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            return Where() + e;
        }

        static string Where() => $"Frame {Clock.Frame}, scene \"{Scenes.Current}\": ";
    }

    /// <summary>Runs take turns: a first start, the lobby of a game under way, its newest stage, and any scene at all.</summary>
    private void Begin(ScriptedGame game)
    {
        if (seed % 4 == 0)
        {
            game.Open(FoglineGame.FirstScene);
            return;
        }
        InitData.LoadNow();
        (int Area, int Stage)[] stages = [.. StageShowcases.Stages];
        foreach ((int area, int stage) in stages[..random.Next(stages.Length)])
        {
            (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (area, stage);
            Stores.Save.Set(SaveKeys.StarScore(area, stage), GlobalData2.CurrentStage.starScore = random.Next(1, 4));
            if (GlobalData2.CurrentStage.characterUnlock is { Length: > 0 } character) CharacterUnlocks.Grant(character);
            InitData.UnlockAreaData();
        }
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (GlobalData2.unlockArea, GlobalData2.unlockStage);
        game.Open((seed % 4) switch { 1 => LobbyScene.Name, 2 => InGameScene.Name, _ => SceneOfTurn(seed / 4) });
    }

    /// <summary>Scenes that differ only in their numbers, such as the sixty missions, share one turn.</summary>
    private string SceneOfTurn(int turn)
    {
        string[][] families =
            [.. Scenes.Names.GroupBy(name => name.TrimEnd([.. "0123456789_"])).Select(family => family.ToArray())];
        string[] family = families[turn % families.Length];
        return family[random.Next(family.Length)];
    }

    private void Act(ScriptedGame game)
    {
        // In play the monkey mostly steers; otherwise it would never get beyond the pause button.
        bool playing = Scenes.Find<GameSystemMgr>() is not null && !Freeze.IsOn;
        switch (playing && random.Next(8) > 0 ? -1 : random.Next(16))
        {
            case -1 or 0: game.Hold(Arrows[random.Next(Arrows.Length)]).Step(random.Next(60)); break;
            case 1: game.ReleaseKeys().Tap(Key.Back); break;
            case 2: game.Click(Anywhere()); break;
            case 3 or 4: game.Drag(Anywhere(), Anywhere(), random.Next(1, 20)); break;
            case 5: game.Wheel(Anywhere(), random.Next(-8, 9)); break;
            case 6: game.Press(Target()).Runtime.LoseFocus(); game.ReleaseKeys().Release(); break;
            case 7: game.Type(random.Next(2) == 0 ? "NaN" : "7").Tap(Key.Enter); break;
            case 8 or 9: game.Click(Target()).Click(Input.Pointer); break;
            default: game.Click(Target()); break;
        }
        game.Step(random.Next(3) == 0 ? 0 : random.Next(30));
    }

    /// <summary>A little beyond the canvas too, as in a letterboxed window.</summary>
    private Vector2 Anywhere() => new Vector2(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f)) * Screen.Size;

    private Vector2 Target() =>
        Invariants.ReachableButtons() is { Count: > 0 } buttons ? buttons[random.Next(buttons.Count)] : Anywhere();
}
