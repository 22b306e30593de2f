namespace Fogline.Game;

/// <summary>One step of a composite effect: a base effect to play, or a kind of loop to stop.</summary>
public sealed class CompositeStep(DataNode node)
{
    private static readonly Lazy<Dictionary<(string, string), CompositeStep[]>> composites = new(Load);

    /// <summary>By group and name.</summary>
    public static IReadOnlyDictionary<(string Group, string Name), CompositeStep[]> Composites => composites.Value;

    public DataNode Source { get; } =
        node.Allowing("play", "suffix", "stop", "z", "size", "wait", "angle", "aim", "direction", "plain");
    public string? Stop { get; } = node.Optional("stop")?.Text;
    public string Play { get; } = node.Optional("play")?.Text ?? "";
    public string Suffix { get; } = node.Optional("suffix")?.Text ?? "";
    public float Depth { get; } = node.Optional("z")?.Float ?? 0;
    public float Size { get; } = node.Optional("size")?.Float ?? 1;
    public float Wait { get; } = node.Optional("wait")?.Float ?? 0;

    /// <summary>Added to the caller's angle. Without it the step has the fixed <see cref="Angle"/>.</summary>
    public float? Aim { get; } = node.Optional("aim")?.Float;

    public float Angle { get; } = node.Optional("angle")?.Float ?? 0;
    public int? Direction { get; } = node.Optional("direction")?.Int;

    /// <summary>Ignores the caller's layer and sorting order.</summary>
    public bool IsPlain { get; } = node.Optional("plain")?.Bool ?? false;

    private static Dictionary<(string, string), CompositeStep[]> Load()
    {
        Dictionary<(string, string), CompositeStep[]> found = [];
        foreach ((string group, DataNode members) in DataNode.Load("effects/composites.yaml").Fields)
        {
            foreach ((string name, DataNode steps) in members.Fields)
            {
                found[(group, name)] = !steps.IsText ? [.. steps.Items.Select(step => new CompositeStep(step))]
                    : steps.Words is [var otherGroup, var other]
                        && found.TryGetValue((otherGroup, other), out CompositeStep[]? same) ? same
                    : throw steps.Fault("expected steps, or the group and name of an earlier composite");
            }
        }
        return found;
    }
}
