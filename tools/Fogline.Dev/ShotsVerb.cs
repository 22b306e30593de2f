using System.CommandLine;
using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;

namespace Fogline.Dev;

/// <summary>Photographs showcases with the real renderer, and lays each group out on contact sheets.</summary>
internal sealed class ShotsVerb(string folder, string locale, float scale, string[] wanted) : CanvasWindow
{
    private int failures;

    public static Command Command()
    {
        Argument<string> folder = new("dir");
        Argument<string[]> what =
            new("what") { Description = "Beginnings of showcase names, such as art, figures, hud/pause or 1-5" };
        Option<string> language = Desktop.Program.LanguageOption();
        Option<float> scale = Desktop.Program.SizeOption("--scale");
        scale.DefaultValueFactory = _ => 1;
        Command command = new("shots", "Save a PNG of every screen, figure, effect and stage") { folder, what, language, scale };
        command.SetAction(given =>
        {
            ShotsVerb? verb = null;
            string locale = SystemLocale.For(given.GetValue(language) ?? "en");
            RasterCache.Open(Desktop.Program.CacheFolder);
            int code = Show(() =>
                verb = new(given.GetRequiredValue(folder), locale, given.GetValue(scale), given.GetValue(what) ?? []));
            return code != 0 || verb!.failures > 0 ? 1 : 0;
        });
        return command;
    }

    protected override void BeginRun()
    {
        Directory.CreateDirectory(folder);
        using var renderer = new Renderer(GraphicsDevice);
        using var target = new RenderTarget2D(GraphicsDevice, (int)(Screen.Width * scale), (int)(Screen.Height * scale));
        List<Showcase> chosen = Choose();
        foreach (IGrouping<string, Showcase> group in chosen.GroupBy(showcase => showcase.Name.Split('/')[0]))
            ContactSheet.Write(Path.Combine(folder, $"sheet-{group.Key}"),
                [.. group.Select(showcase => Shoot(showcase, renderer, target)).OfType<string>()]);

        if (chosen.Count == 0) failures++;
        Console.WriteLine($"{chosen.Count} shots in {folder}, {failures} failures");
        Exit();
    }

    private List<Showcase> Choose()
    {
        using var game = new ScriptedGame();
        return [.. Showcase.All().Concat(Galleries.List()).Where(showcase => wanted.Length == 0
            || wanted.Any(start => showcase.Name.StartsWith(start, StringComparison.Ordinal)
                || showcase.Name == $"stage/{start}"))];
    }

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
            GraphicsDevice.SetRenderTarget(null);
        }
        catch (Exception e) when (e is not OutOfMemoryException)
        {
            failures++;
            Console.Error.WriteLine($"{showcase.Name}: {e}");
            return null;
        }

        string path = Path.Combine(folder, $"{showcase.Name.Replace('/', '_')}.png");
        byte[] pixels = new byte[target.Width * target.Height * sizeof(uint)];
        target.GetData(pixels);
        using var image =
            SKImage.FromPixelCopy(new SKImageInfo(target.Width, target.Height, SKColorType.Rgba8888, SKAlphaType.Opaque), pixels);
        ContactSheet.Save(image, path);
        return path;
    }
}
