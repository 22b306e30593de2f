using System.Globalization;

namespace Fogline.Engine;

/// <summary>A value of a YAML content file that remembers its line, so that every fault can say where it is.</summary>
public sealed partial class DataNode
{
    private string? scalar;
    private List<DataNode>? items;
    private OrderedDictionary<string, DataNode>? fields;

    private DataNode(string file, int line) => (File, Line) = (file, line);

    public string File { get; }
    public int Line { get; }
    public bool IsText => scalar is not null;

    public string Text => scalar ?? throw Fault("expected a single value");
    public int Int =>
        int.TryParse(Text, CultureInfo.InvariantCulture, out int value) ? value : throw Fault($"\"{Text}\" is no whole number");
    public float Float => Number(Text);
    public bool Bool => bool.TryParse(Text, out bool value) ? value : throw Fault("expected true or false");
    public Color Color =>
        Color.TryParse(Text.TrimStart('#'), out Color value) ? value : throw Fault("expected a colour such as ffd518");

    /// <summary>The words of a value such as "12 4.5".</summary>
    public string[] Words => Text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public Vector2 Vector => Words is [var x, var y] ? new(Number(x), Number(y)) : throw Fault("expected two numbers");
    public IReadOnlyList<DataNode> Items => items ?? throw Fault("expected a list");

    /// <summary>The named values, in the file's order.</summary>
    public IReadOnlyDictionary<string, DataNode> Fields => fields ?? throw Fault("expected names with values");

    public DataNode this[string name] => Optional(name) ?? throw Fault($"\"{name}\" is missing");

    /// <summary>Reads a file by its path below the content folder.</summary>
    public static DataNode Load(string file) =>
        Parse(Assets.Read(file) ?? throw new ContentException(file, 0, "no such file"), file);

    public static DataNode Parse(string yaml, string file) => new YamlReader(yaml, file).Read();

    public DataNode? Optional(string name) => Fields.GetValueOrDefault(name);

    public T As<T>() where T : struct, Enum => Enum.TryParse(Text, ignoreCase: true, out T value) && Enum.IsDefined(value)
        ? value
        : throw Fault($"\"{Text}\" is none of {string.Join(", ", Enum.GetNames<T>())}");

    /// <summary>Reads one word of this value as a number.</summary>
    public float Number(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : throw Fault($"\"{word}\" is no number");

    /// <summary>Faults on a name that is not expected here, which is usually a slip of the pen.</summary>
    public DataNode Allowing(params ReadOnlySpan<string> names)
    {
        foreach ((string name, DataNode value) in Fields)
            if (!names.Contains(name)) throw value.Fault($"unknown name \"{name}\"");
        return this;
    }

    public ContentException Fault(string message) => new(File, Line, message);
}
