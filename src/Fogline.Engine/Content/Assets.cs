using System.Collections.Concurrent;

namespace Fogline.Engine;

/// <summary>The files under the content folder, and templates, by resource path.</summary>
public static class Assets
{
    private static readonly Dictionary<string, Template> templates = [];
    private static readonly ConcurrentDictionary<string, string> standIns = [];
    private static readonly SortedSet<string> missing = new(StringComparer.Ordinal);

    public static string Root { get; } = FindRoot();

    /// <summary>What this run asked for and did not find, such as <c>picture "icon_cake"</c>.</summary>
    public static IReadOnlyCollection<string> Missing => missing;

    /// <summary>The text resource at a path that leaves out its ".txt"; none if there is no such file.</summary>
    public static string? Text(string path) => Read(path + ".txt");

    /// <summary>The contents of a file, by its path below the content folder; none if there is no such file.</summary>
    public static string? Read(string file) =>
        standIns.GetValueOrDefault(file) ?? (File.Exists(FullPath(file)) ? File.ReadAllText(FullPath(file)) : null);

    /// <summary>Has a file read as this text for the rest of the run: a fixture for a test or a showcase.</summary>
    public static void StandIn(string file, string text) => standIns[file] = text;

    /// <summary>The paths of the files with an extension in a content folder and below it, in a stable order.</summary>
    public static IEnumerable<string> Files(string folder, string extension) =>
        !Directory.Exists(FullPath(folder)) ? [] : Directory
            .EnumerateFiles(FullPath(folder), "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(Root, file).Replace('\\', '/'))
            .Order(StringComparer.Ordinal);

    public static void AddTemplate(string path, Template template) => templates[path] = template;

    public static Template? Template(string path) => templates.GetValueOrDefault(path);

    /// <summary>Notes a name that leads nowhere. The game goes on without it; tests and tools count it as a fault.</summary>
    public static void ReportMissing(string kind, string name)
    {
        if (missing.Add($"{kind} \"{name}\"")) Log.Write($"Missing {kind} \"{name}\"");
    }

    internal static void Reset()
    {
        templates.Clear();
        standIns.Clear();
        missing.Clear();
    }

    private static string FullPath(string file) => Path.Join(Root, file);

    private static string FindRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (Directory.Exists(Path.Combine(folder.FullName, "content", "art")))
                return Path.Combine(folder.FullName, "content");
        return Path.Combine(AppContext.BaseDirectory, "content");
    }
}
