namespace Fogline.Engine;

/// <summary>
/// The rows of a content file, each read on its own, so that one bad row neither hides the faults of the others nor
/// takes the good ones down with it. <c>./dev check</c> lists the faults.
/// </summary>
public sealed class ContentTable<T>
{
    private readonly List<T> rows = [];
    private readonly List<ContentException> faults = [];

    /// <summary>The rows that could be read, in the file's order.</summary>
    public IReadOnlyList<T> Rows => rows;

    public IReadOnlyList<ContentException> Faults => faults;

    /// <summary>Reads each named row of <paramref name="file"/> with <paramref name="read"/>, which gets its index too.</summary>
    public static ContentTable<T> Read(string file, Func<string, DataNode, int, T> read)
    {
        try
        {
            return Read(DataNode.Load(file), read);
        }
        catch (ContentException fault)
        {
            var table = new ContentTable<T>();
            table.faults.Add(fault);
            return table;
        }
    }

    /// <inheritdoc cref="Read(string, Func{string, DataNode, int, T})"/>
    public static ContentTable<T> Read(DataNode file, Func<string, DataNode, int, T> read)
    {
        var table = new ContentTable<T>();
        foreach ((int index, (string name, DataNode row)) in file.Fields.Index())
        {
            try { table.rows.Add(read(name, row, index)); }
            catch (ContentException fault) { table.faults.Add(fault); }
        }
        return table;
    }
}
