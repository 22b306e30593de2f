namespace Fogline.Tests;

/// <summary>
/// One of our programs with a copy of the content beside it, which a test may break without touching the real one.
/// </summary>
public sealed class ProgramCopy : IDisposable
{
    private readonly TemporaryFolder folder = new();

    public ProgramCopy(string program)
    {
        string built = Path.GetDirectoryName(ChildProcess.Built(program))!, bin = Path.Combine(folder.Path, "bin");
        Directory.CreateDirectory(bin);
        foreach (string file in Directory.GetFiles(built)) File.Copy(file, Path.Combine(bin, Path.GetFileName(file)));
        // The native libraries are many and large, and nothing here changes them.
        Directory.CreateSymbolicLink(Path.Combine(bin, "runtimes"), Path.Combine(built, "runtimes"));
        Copy(new DirectoryInfo(Assets.Root), Path.Combine(folder.Path, "content"));
        Dll = Path.Combine(bin, $"{program}.dll");
    }

    /// <summary>What to run. The program finds the copied content above its own folder.</summary>
    public string Dll { get; }

    /// <summary>Puts a line in place of the first one of a content file that begins so, and tells its number.</summary>
    public int Break(string file, string beginning, string line)
    {
        string path = Path.Combine(folder.Path, "content", file);
        string[] lines = File.ReadAllLines(path);
        int index = Array.FindIndex(lines, candidate => candidate.StartsWith(beginning, StringComparison.Ordinal));
        Assert.True(index >= 0, $"{file} has no line that begins with \"{beginning}\"");
        lines[index] = line;
        File.WriteAllLines(path, lines);
        return index + 1;
    }

    public void Dispose() => folder.Dispose();

    private static void Copy(DirectoryInfo from, string to)
    {
        Directory.CreateDirectory(to);
        foreach (FileInfo file in from.GetFiles()) file.CopyTo(Path.Combine(to, file.Name));
        foreach (DirectoryInfo inner in from.GetDirectories()) Copy(inner, Path.Combine(to, inner.Name));
    }
}
