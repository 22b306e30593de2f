/*
 * Renders chosen showcases to PNG files and groups those pictures on contact sheets. The command's
 * action checks the names, makes the folders and opens the raster cache before it shows the
 * window. BeginRun then does all the drawing in one pass and asks to exit, with Shoot playing each
 * showcase in a game of its own. Failures are counted on the window object, which the action reads
 * afterwards to settle the exit code.
 */
using System.CommandLine;
using System.Globalization;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Fogline.Dev;

/// <summary>Photographs showcases with the real renderer, and lays each group out on contact sheets.</summary>
internal sealed class ShotsVerb(string folder, string locale, float scale, List<Showcase> chosen) : CanvasWindow
{
    /// <summary>
    /// Pixels per canvas point. At the smallest, a shot is a thumbnail of 120 by 213. At the largest, a run of every shot holds
    /// about 4.6 GB at its peak, against 1.4 GB at 2; pictures that fill the canvas reach a raster's longest side at about
    /// 2.4, and only smaller ones grow sharper past that.
    /// </summary>
    private const float SmallestScale = 0.25f, LargestScale = 4;

    /// <summary>
    /// Goes up by one for each showcase that throws, and by one when there was nothing to shoot.
    /// Anything above 0 makes the exit code 1.
    /// </summary>
    private int failures;

    public static Command Command()
    {
        Argument<string> folder = new("dir") { Description = "The folder for the pictures, made if missing" };
        Argument<string[]> what =
            new("what") { Description = "Beginnings of showcase names, such as art, figures, hud/pause or 1-5" };
        Option<string> language = Desktop.Program.LanguageOption();
        Option<float> scale = Desktop.Program.SizeOption("--scale", SmallestScale, LargestScale);
        scale.Description = string.Create(CultureInfo.InvariantCulture,
            $"Pixels per canvas point, from {SmallestScale} to {LargestScale}: 2 doubles the width and height");
        scale.DefaultValueFactory = _ => 1;
        Command command = new("shots", "Save a PNG of every screen, figure, effect and stage") { folder, what, language, scale };
        command.SetAction(given =>
        {
            string[] wanted = given.GetValue(what) ?? [];
            List<Showcase> all = Every();
            // One name without a match refuses the whole run before any folder is made or window
            // shown.
            if (wanted.FirstOrDefault(start => !all.Any(showcase => Matches(showcase, start))) is { } unknown)
            {
                string[] groups = [.. all.Select(Group).Distinct().Order(StringComparer.Ordinal)];
                Console.Error.WriteLine($"No showcase's name begins with \"{unknown}\". "
                    + $"Names begin with {string.Join(", ", groups)}, and a stage is named as 1-5.");
                return Desktop.Program.BadOption;
            }

            Folders.Make(given.GetRequiredValue(folder), ContactSheet.Folder);
            // Show returns only a code, so the lambda keeps the window here for its failure count.
            // A nonzero code is tested first, which spares reading the count from a window that
            // may not have been created.
            ShotsVerb? verb = null;
            string locale = SystemLocale.For(given.GetValue(language) ?? "en");
            RasterCache.Open(Desktop.Program.CacheFolder);
            List<Showcase> chosen =
                [.. all.Where(showcase => wanted.Length == 0 || wanted.Any(start => Matches(showcase, start)))];
            int code = Show(() => verb = new(given.GetRequiredValue(folder), locale, given.GetValue(scale), chosen));
            return code != 0 || verb!.failures > 0 ? 1 : 0;
        });
        return command;
    }

    protected override void BeginRun()
    {
        using var renderer = new Renderer(GraphicsDevice);
        // One target serves every shot, so all pictures share a size. The casts drop fractions of
        // a pixel.
        using var target = new RenderTarget2D(GraphicsDevice, (int)(Screen.Width * scale), (int)(Screen.Height * scale));
        // The pictures of a group are all shot and saved before its sheet is written. Shoot
        // returns null for a failed one, and OfType drops it, so the sheet shows only the rest.
        foreach (IGrouping<string, Showcase> group in chosen.GroupBy(Group))
            ContactSheet.Write(Path.Combine(folder, $"sheet-{group.Key}"),
                [.. group.Select(showcase => Shoot(showcase, renderer, target)).OfType<string>()]);

        // Names without a match were refused earlier, so this is reached only if there are no
        // showcases at all. An empty run must not pass for a success.
        if (chosen.Count == 0) failures++;
        Console.WriteLine($"{chosen.Count} shots in {folder}, {failures} failures");
        Exit();
    }

    /// <summary>The game's showcases and the workbench's galleries.</summary>
    private static List<Showcase> Every()
    {
        // Listing happens inside a running game, which is disposed on return, before Shoot opens
        // others.
        using var game = new ScriptedGame();
        return [.. Showcase.All().Concat(Galleries.List())];
    }

    /// <summary>
    /// The second test lets a bare 1-5 stand for stage/1-5, and it is exact: 1-1 does not bring in
    /// stage/1-10, whereas the prefix stage/1-1 does.
    /// </summary>
    private static bool Matches(Showcase showcase, string start) =>
        showcase.Name.StartsWith(start, StringComparison.Ordinal) || showcase.Name == $"stage/{start}";

    /// <summary>The first part of a showcase's name, which its contact sheet is named by.</summary>
    private static string Group(Showcase showcase) => showcase.Name.Split('/')[0];

    /// <summary>
    /// Returns the path of the saved picture, or null if the showcase could not be reached or
    /// drawn.
    /// </summary>
    private string? Shoot(Showcase showcase, Renderer renderer, RenderTarget2D target)
    {
        using var game = new ScriptedGame(new RuntimeOptions { Locale = locale, FontMetrics = SystemFonts.Shared });
        try
        {
            showcase.Reach(game);
            DrawList list = game.Draw();
            renderer.Complete(list, scale);
            GraphicsDevice.SetRenderTarget(target);
            renderer.Draw(list, new Viewport(target.Bounds));
            // Unbinds the target so that its pixels can be read back below.
            GraphicsDevice.SetRenderTarget(null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            // A broken showcase costs only its own picture. Running out of memory is let through
            // and not counted here.
            failures++;
            Console.Error.WriteLine($"{showcase.Name}: {e}");
            return null;
        }

        // The slash would otherwise name a subfolder: hud/pause is saved as hud_pause.png.
        string path = Path.Combine(folder, $"{showcase.Name.Replace('/', '_')}.png");
        // Four bytes a pixel, to match Rgba8888 below: a shot of 120 by 213 takes 102,240 bytes.
        byte[] pixels = new byte[target.Width * target.Height * sizeof(uint)];
        target.GetData(pixels);
        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        ContactSheet.Save(image, path);
        return path;
    }
}
