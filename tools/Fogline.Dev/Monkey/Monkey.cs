using Microsoft.Xna.Framework.Graphics;

namespace Fogline.Dev;

/// <summary>One run of a player who means nothing by it, from a new or an advanced save.</summary>
internal sealed class Monkey(int seed, IDictionary<string, int> framesByScene)
{
    private static readonly Key[] Arrows = [Key.Up, Key.Down, Key.Left, Key.Right];

    private readonly Random random = new(seed);
    private readonly List<string> errors = [];

    /// <summary>The window's client area, and the canvas in it; the mouse's pixels pass through it as the host's do.</summary>
    private Vector2 client = Screen.Size, mouse = Screen.Size / 2;
    private Viewport canvas = Letterbox.Fit(Screen.Width, Screen.Height);

    /// <summary>None if the run went well.</summary>
    /// <param name="frames">The run plays these and no more, from its first frame on.</param>
    public string? FirstFault(int frames)
    {
        string language = Texts.Languages[random.Next(Texts.Languages.Length)];
        using var game = new ScriptedGame(new() { Seed = seed, Locale = SystemLocale.For(language), ErrorLog = errors.Add });
        // An action takes many frames, so the last one is cut short where the run ends, before the step that would pass it.
        game.Stepping += _ =>
        {
            if (Clock.Frame >= frames) throw new RunOver();
        };
        try
        {
            Begin(game);
            int counted = Count(0);
            var invariants = new Invariants();
            while (Clock.Frame < frames)
            {
                try
                {
                    Act(game);
                }
                catch (RunOver) { }
                game.Draw();
                counted = Count(counted);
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

    /// <summary>Puts the frames played since the count was last taken to the scene that is open now.</summary>
    /// <returns>The frames counted so far.</returns>
    private int Count(int counted)
    {
        framesByScene[Scenes.Current] = (framesByScene.TryGetValue(Scenes.Current, out int sum) ? sum : 0) + Clock.Frame - counted;
        return Clock.Frame;
    }

    /// <summary>
    /// Runs take turns: a first start, the lobby of a game under way, its newest stage, and any scene at all. One game in
    /// eight under way is over, with every stage won.
    /// </summary>
    private void Begin(ScriptedGame game)
    {
        // A mask and a shift rather than % and /, so that a negative seed too gives a kind from 0 to 3.
        (int kind, int turn) = (seed & 3, seed >> 2);
        if (kind == 0)
        {
            game.Open(FoglineGame.FirstScene);
            return;
        }
        InitData.LoadNow();
        (int Area, int Stage)[] stages = [.. StageShowcases.Stages];
        int won = random.Next(8) == 0 ? stages.Length : random.Next(stages.Length);
        foreach ((int area, int stage) in stages[..won])
        {
            (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (area, stage);
            Stores.Save.Set(SaveKeys.StarScore(area, stage), GlobalData2.CurrentStage.starScore = random.Next(1, 4));
            if (GlobalData2.CurrentStage.characterUnlock is { Length: > 0 } character) CharacterUnlocks.Grant(character);
            InitData.UnlockAreaData();
        }
        (GlobalData2.currentAreaNumber, GlobalData2.currentStageNumber) = (GlobalData2.unlockArea, GlobalData2.unlockStage);
        game.Open(kind switch { 1 => LobbyScene.Name, 2 => InGameScene.Name, _ => SceneOfTurn(turn) });
    }

    /// <summary>Scenes that differ only in their numbers, such as the sixty missions, share one turn.</summary>
    private string SceneOfTurn(int turn)
    {
        string[][] families =
            [.. Scenes.Names.GroupBy(name => name.TrimEnd([.. "0123456789_"])).Select(family => family.ToArray())];
        // A turn below 0 counts back from the last family.
        string[] family = families[(turn % families.Length + families.Length) % families.Length];
        return family[random.Next(family.Length)];
    }

    private void Act(ScriptedGame game)
    {
        // In play the monkey mostly steers; otherwise it would never get beyond the pause button.
        bool playing = Scenes.Find<GameSystemMgr>() is not null && !Freeze.IsOn;
        switch (playing && random.Next(8) > 0 ? -1 : random.Next(17))
        {
            case -1 or 0: game.Hold(Arrows[random.Next(Arrows.Length)]).Step(random.Next(60)); break;
            case 1: game.ReleaseKeys().Tap(Key.Back); break;
            case 2: game.Click(Anywhere()); break;
            case 3: game.Drag(Anywhere(), Anywhere(), random.Next(1, 20)); break;
            case 4: game.Drag(Target(), Near(mouse), random.Next(1, 20)); break;
            case 5: game.Wheel(Anywhere(), random.Next(-8, 9)); break;
            case 6: game.Press(Target()).Runtime.LoseFocus(); game.ReleaseKeys().Release(); break;
            case 7: game.Type(random.Next(2) == 0 ? "NaN" : "7").Tap(Key.Enter); break;
            case 8 or 9: game.Click(Target()).Click(Input.Pointer); break;
            case 10: Resize(game, held: false); break;
            case 11: game.Press(Target()); Resize(game, held: true); game.Release(); break;
            default: game.Click(Target()); break;
        }
        game.Step(random.Next(3) == 0 ? 0 : random.Next(30));
    }

    /// <summary>
    /// Gives the window another size, now and then a sliver or a huge one. The mouse stays on its pixel, so the canvas moves
    /// under it, a held press too, until the host next reads it.
    /// </summary>
    private void Resize(ScriptedGame game, bool held)
    {
        client = random.Next(6) == 0
            ? new(random.Next(0, 40), random.Next(0, 4000))
            : new(random.Next(200, 2600), random.Next(200, 1700));
        canvas = Letterbox.Fit((int)client.X, (int)client.Y);
        Vector2 point = Letterbox.ToCanvas(mouse, canvas);
        if (held) game.Press(point).Step(random.Next(10));
        else game.Wheel(point, 0);
    }

    /// <summary>Any pixel of the window, its bars too, and a little beyond it, where a held mouse may wander.</summary>
    private Vector2 Anywhere()
    {
        Vector2 share = new(random.Between(-0.1f, 1.1f), random.Between(-0.1f, 1.1f));
        return Seen(new Vector2(MathF.Round(share.X * client.X), MathF.Round(share.Y * client.Y)));
    }

    /// <summary>A pixel up to a fifth of the window away, as a swipe that starts on a button ends.</summary>
    private Vector2 Near(Vector2 pixel)
    {
        Vector2 share = new(random.Between(-0.2f, 0.2f), random.Between(-0.2f, 0.2f));
        return Seen(pixel + new Vector2(MathF.Round(share.X * client.X), MathF.Round(share.Y * client.Y)));
    }

    /// <summary>A button, found where the mouse's nearest pixel to it falls, which in a small window may miss it.</summary>
    private Vector2 Target() => Invariants.ReachableButtons() is { Count: > 0 } buttons
        ? Seen(Letterbox.ToPixel(buttons[random.Next(buttons.Count)], canvas))
        : Anywhere();

    private Vector2 Seen(Vector2 pixel) => Letterbox.ToCanvas(mouse = pixel, canvas);

    /// <summary>Stops an action at the run's last frame.</summary>
    private sealed class RunOver : Exception;
}
