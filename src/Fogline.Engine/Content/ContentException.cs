namespace Fogline.Engine;

/// <summary>A fault in a content file, with the place where a designer will find it.</summary>
public sealed class ContentException(string file, int line, string message) : Exception($"{file}:{line}: {message}")
{
    public string File => file;
    public int Line => line;
}
