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

    /// <summary>The recordings that <see cref="Write"/> left in the file; none, and what is wrong, if it holds no such thing.</summary>
    public static Recording[]? Read(string file, out string wrong)
    {
        wrong = $"{file} is not a recording that the bench wrote.";
        try
        {
            if (file.Length == 0) wrong = "The recording has no name: name the file that the bench wrote.";
            else if (Directory.Exists(file)) wrong = $"The recording {file} is a folder, not a file that the bench wrote.";
            else
            {
                using FileStream stream = File.OpenRead(file);
                Recording[]? read = JsonSerializer.Deserialize<Recording[]>(stream, Json);
                // Anything less would be found out only in the window, as a stage that cannot open or a frame with no input.
                if (read is { Length: > 0 } && Array.TrueForAll(read,
                        recording => recording is { Inputs: not null } && StageId.All.Contains(recording.Stage)))
                    return read;
            }
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            wrong = $"The recording {file} is not there.";
        }
        catch (UnauthorizedAccessException)
        {
            wrong = $"This user may not read the recording {file}.";
        }
        catch (Exception e) when (e is JsonException or IOException)
        {
            // Told as the file that is not a recording.
        }
        return null;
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
