namespace Fogline.Engine;

/// <summary>A fault in a content file, with the place where a designer will find it. A column of 0 means the whole line.</summary>
public sealed class ContentException(string file, int line, string message, int column = 0)
    : Exception(column > 0 ? $"{file}:{line}:{column}: {message}" : $"{file}:{line}: {message}")
{
    public string File => file;
    public int Line => line;
    public int Column => column;
}
