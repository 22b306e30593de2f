using System.CommandLine;
using System.CommandLine.Help;
using System.CommandLine.Parsing;
using System.Globalization;
using System.Numerics;

namespace Fogline.Desktop;

/// <summary>The game's command line.</summary>
public static class Program
{
    /// <summary>The environment variable that moves the picture cache.</summary>
    public const string CacheVariable = "FOGLINE_PICTURE_CACHE";

    private const int CannotStart = 1;

    /// <summary>The exit code for arguments that are wrong, as against content or a folder that is.</summary>
    public const int BadOption = 2;

    public static string CacheFolder => Environment.GetEnvironmentVariable(CacheVariable)
        ?? Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), "picture-cache");

    public static Option<string> LanguageOption() => new("--lang")
    {
        Description = "In place of the system's language",
        HelpName = string.Join('|', Texts.Languages),
        CustomParser = given => Choice(given, Texts.Languages),
    };

    /// <summary>An option that takes a whole number, at least <paramref name="least"/>, and says so of anything else.</summary>
    public static Option<int> WholeNumberOption(string name, int least = int.MinValue) => new(name)
    {
        CustomParser = given => Number(given, least, int.MaxValue, $"a whole number from {least} to {int.MaxValue}"),
    };

    /// <summary>
    /// An option that takes a number from <paramref name="least"/> to <paramref name="most"/>, and says so of anything else.
    /// </summary>
    public static Option<float> SizeOption(string name, float least, float most) => new(name)
    {
        CustomParser = given => Number(given, least, most,
            string.Create(CultureInfo.InvariantCulture, $"a number from {least} to {most}, such as 1.5")),
    };

    /// <summary>
    /// Runs a command, or says in one line what is wrong with the arguments, or with the content or the data folder that it
    /// could not start on.
    /// </summary>
    public static int Invoke(RootCommand command, string[] args)
    {
        ParseResult parsed = command.Parse(args);
        string? unknown = UnknownOption(parsed);
        if (parsed.Errors.Count == 0 && unknown is null)
        {
            try
            {
                return parsed.Invoke(
                    new InvocationConfiguration { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
            }
            catch (Exception e) when (e is ContentException or DataFolderException)
            {
                Console.Error.WriteLine(e.Message);
                return CannotStart;
            }
        }
        Console.Error.WriteLine(FirstError(parsed, unknown));
        return BadOption;
    }

    /// <summary>
    /// What is wrong with the arguments, in one line. A command of verbs that was given none names them, where the parser
    /// would say that a "required command" is missing.
    /// </summary>
    private static string FirstError(ParseResult parsed, string? unknown)
    {
        Command command = parsed.CommandResult.Command;
        string[] verbs = [.. command.Subcommands.Where(verb => !verb.Hidden).Select(verb => verb.Name)];
        if (verbs.Length > 0)
        {
            string list = string.Join(", ", verbs);
            return parsed.UnmatchedTokens is [var given, ..]
                ? $"There is no {(given.StartsWith('-') ? "option" : "verb")} \"{given}\". The verbs are: {list}."
                : $"Name a verb: {list}. (--help says what each does)";
        }
        if (unknown is not null)
        {
            string[] options = [.. command.Options.Where(option => !option.Hidden && option is not HelpOption)
                .Select(option => option.Name), "--help"];
            return $"There is no option \"{unknown}\". The options {(command is RootCommand ? "" : $"of {command.Name} ")}are: "
                + $"{string.Join(", ", options)}.";
        }
        return $"{parsed.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", "")} (--help lists the options)";
    }

    /// <summary>
    /// The first word that looks like an option and is none: one the parser could not place, or one that it took for an
    /// argument, as a list of stages takes anything. After "--" every word is an argument.
    /// </summary>
    private static string? UnknownOption(ParseResult parsed)
    {
        HashSet<Token> arguments =
            [.. parsed.CommandResult.Children.OfType<ArgumentResult>().SelectMany(argument => argument.Tokens)];
        return parsed.Tokens.TakeWhile(token => token.Type != TokenType.DoubleDash)
            .FirstOrDefault(token => token.Value is ['-', _, ..]
                && (arguments.Contains(token) || parsed.UnmatchedTokens.Contains(token.Value)))?.Value;
    }

    /// <summary>The value given to a number option, or a one-line error that says what it takes.</summary>
    private static T Number<T>(ArgumentResult given, T least, T most, string wanted) where T : INumber<T>
    {
        string text = Given(given);
        if (T.TryParse(text, CultureInfo.InvariantCulture, out T? value) && value >= least && value <= most) return value;
        Refuse(given, wanted, text);
        return least;
    }

    /// <summary>The word given to an option that takes one of a few, or a one-line error that names them.</summary>
    private static string Choice(ArgumentResult given, string[] choices)
    {
        string text = Given(given);
        if (choices.Contains(text)) return text;
        Refuse(given, $"{string.Join(", ", choices[..^1])} or {choices[^1]}", text);
        return choices[0];
    }

    private static string Given(ArgumentResult given) => given.Tokens is [var token] ? token.Value : "";

    private static void Refuse(ArgumentResult given, string wanted, string text) =>
        given.AddError($"{(given.Parent as OptionResult)?.Option.Name} takes {wanted}, and \"{text}\" is not one.");

    private static int Main(string[] args)
    {
        Option<string> data = new("--data") { Description = "The folder for saves and settings" };
        Option<string> language = LanguageOption();
        Option<string> scene = new("--scene") { Description = "The scene to open first" };
        Option<int> seed = WholeNumberOption("--seed");
        (seed.Description, seed.DefaultValueFactory) = ("Makes the run repeatable", _ => Random.Shared.Next());
        Option<bool> debugKeys = new("--debug-keys") { Description = "Lets letter, space and function keys reach the game" };
        Option<bool> log = new("--log") { Description = "Prints the debug log" };

        RootCommand command = new("Fogline: draw lines through the fog.") { data, language, scene, seed, debugKeys, log };
        command.SetAction(given => Play(given.GetValue(scene), new RuntimeOptions
        {
            DataFolder = given.GetValue(data) ?? UserFolder(Environment.SpecialFolder.ApplicationData),
            Locale = SystemLocale.For(given.GetValue(language)),
            Seed = given.GetValue(seed),
            DebugKeys = given.GetValue(debugKeys),
            DebugLog = given.GetValue(log) ? Console.WriteLine : null,
            ForgiveFaults = true,
        }));
        return Invoke(command, args);
    }

    private static int Play(string? scene, RuntimeOptions options)
    {
        if (scene is not null && KnownScenes() is var known && !known.Contains(scene))
        {
            Console.Error.WriteLine($"There is no scene \"{scene}\". The scenes are: {string.Join(", ", known)}.");
            return BadOption;
        }

        RasterCache.Open(CacheFolder);
        WarmUp.BeforeWindow();
        return CanvasWindow.Show(() => new PlayWindow(options, completed =>
        {
            var runtime = new Runtime(completed);
            FoglineGame.Start(scene);
            return runtime;
        }));
    }

    private static string[] KnownScenes()
    {
        using var game = new ScriptedGame();
        return [.. Scenes.Names];
    }

    private static string UserFolder(Environment.SpecialFolder kind) =>
        Path.Combine(Environment.GetFolderPath(kind, Environment.SpecialFolderOption.DoNotVerify), "Fogline");
}
