using System.Text.Json;
using Fogline.Dev.Play;

namespace Fogline.Dev.Bench;

/// <summary>A stage, or the map at that stage, with every frame's input and the score that came of it.</summary>
internal sealed record Recording(StageId Stage, bool OnMap)
{
    private const int Seed = 4, LongestPlay = 150, EndingSeconds = 3, MapSweeps = 8, FramesASweep = 40;

    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public List<InputFrame> Inputs { get; init; } = [];
    public int Score { get; set; }

    /// <summary>
    /// A stage played until it is won or lost or time is up, and the seconds after, in which it saves its end. The time is
    /// long enough for the bot to reach the end of both stages the bench plays.
    /// </summary>
    public static Recording OfStage(StageId stage) => new Recording(stage, OnMap: false).Rehearse(game =>
    {
        Attempt.Play(game, Seed, bold: false, seconds: LongestPlay);
        game.Seconds(EndingSeconds);
    });

    public static Recording OfMap(StageId stage) => new Recording(stage, OnMap: true).Rehearse(game =>
    {
        Vector2 middle = Screen.Bounds.Centre, reach = new(0, Screen.Height / 4f);
        for (int sweep = 0; sweep < MapSweeps; sweep++)
        {
            float way = sweep < MapSweeps / 2 ? 1 : -1;
            game.Drag(middle - way * reach, middle + way * reach, FramesASweep).Step(FramesASweep);
        }
    });

    public static void Write(string file, Recording[] recordings) =>
        File.WriteAllText(file, JsonSerializer.Serialize(recordings, Json));

    public static Recording[] Read(string file)
    {
        using FileStream stream = File.OpenRead(file);
        return JsonSerializer.Deserialize<Recording[]>(stream, Json)!;
    }

    /// <summary>A fresh run of a player who has come as far as the stage, with no scene open.</summary>
    public ScriptedGame NewGame(RuntimeOptions options)
    {
        var game = new ScriptedGame(options with { Seed = Seed, FontMetrics = SystemFonts.Shared });
        Party.WriteSave(Stage);
        // The title has given every player a device id, kept in the preferences, before the first stage.
        HttpWebHelper.GetUniqueID();
        InitData.LoadNow();
        return game;
    }

    public void Open(ScriptedGame game)
    {
        if (OnMap) LobbyShowcases.Arrive(game, Stage.Area, Stage.Stage, onMap: true);
        else game.OpenStage(Stage.Area, Stage.Stage);
    }

    public override string ToString() => OnMap ? "map" : $"{Stage}";

    private Recording Rehearse(Action<ScriptedGame> play)
    {
        using ScriptedGame game = NewGame(new());
        Open(game);
        game.Stepping += Inputs.Add;
        play(game);
        Score = OnMap ? 0 : game.Board.totalScore;
        return this;
    }
}
