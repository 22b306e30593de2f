/*
 * Builds the "open" command and carries it out. The action that Command sets turns the parsed
 * arguments into RuntimeOptions and hands them to Open. Open first settles the name against the
 * showcases and scenes, inside a ScriptedGame that is disposed before the window is shown. The
 * window's factory then either starts a scene on a plain Runtime or lets the showcase found
 * earlier drive a new ScriptedGame.
 */
using System.CommandLine;

namespace Fogline.Dev;

/// <summary>The real window on a scene, a stage or a showcase, with a save that is thrown away.</summary>
internal static class OpenVerb
{
    public static Command Command()
    {
        Argument<string> what = new("what") { Description = "A scene, a stage such as 1-5, or a showcase" };
        Option<string> language = Desktop.Program.LanguageOption();
        Option<int> seed = Desktop.Program.WholeNumberOption("--seed");
        seed.Description = "The seed of the run's randomness; 0 if not given";
        Option<bool> debugKeys = new("--debug-keys") { Description = "Lets letter, space and function keys reach the game" };
        Command command = new("open", "Open the real window on a scene or a stage") { what, language, seed, debugKeys };
        command.SetAction(given => Open(given.GetRequiredValue(what), new RuntimeOptions
        {
            Locale = SystemLocale.For(given.GetValue(language)),
            Seed = given.GetValue(seed),
            DebugKeys = given.GetValue(debugKeys),
        }));
        return command;
    }

    /// <summary>
    /// Returns BadOption for an unknown name, before any window opens, and otherwise whatever the
    /// window returns.
    /// </summary>
    private static int Open(string what, RuntimeOptions options)
    {
        Showcase? showcase;
        using (new ScriptedGame())
        {
            // A stage is given without its prefix, so "1-5" finds the showcase "stage/1-5". A
            // showcase wins over a scene of the same name.
            showcase = Showcase.All().Find(candidate => candidate.Name == what || candidate.Name == $"stage/{what}");
            if (showcase is null && !Scenes.Has(what))
            {
                Console.Error.WriteLine(
                    $"\"{what}\" is no stage, showcase or scene. The scenes are: {string.Join(", ", Scenes.Names)}.");
                return Desktop.Program.BadOption;
            }
        }

        RasterCache.Open(Desktop.Program.CacheFolder);
        return CanvasWindow.Show(() => new PlayWindow(options, completed =>
        {
            if (showcase is null)
            {
                var runtime = new Runtime(completed);
                FoglineGame.Start(what);
                return runtime;
            }
            // Reach plays the showcase up to its moment first, so the window takes over a runtime
            // already there.
            var game = new ScriptedGame(completed);
            showcase.Reach(game);
            return game.Runtime;
        }));
    }
}
