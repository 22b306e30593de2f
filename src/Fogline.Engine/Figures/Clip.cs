/*
 * Turns YAML files of keyed motions into clips, each with a curve per bone channel and a list of
 * timed calls. Load parses a file once and keeps the result, while Parse builds one clip per named
 * entry, filling gaps from the entries it follows through "like".
 */
using System.Globalization;

namespace Fogline.Engine;

/// <summary>What a clip can key on a bone.</summary>
public enum Channel { X, Y, Z, Angle, Scale, Sx, Sy, Alpha }

/// <summary>One keyed channel of one bone.</summary>
public readonly record struct Track(string Bone, Channel Channel, Curve Curve);

/// <summary>A call that a clip makes at a moment of its time, with an argument that reads as text or as a number.</summary>
public readonly record struct ClipEvent(float Time, string Name, string Text)
{
    /// <summary>
    /// Text that is no number reads as 0, and Int then drops the fraction, so "2.9" gives 2.
    /// </summary>
    public float Float => float.TryParse(Text, CultureInfo.InvariantCulture, out float value) ? value : 0;
    public int Int => (int)Float;
}

/// <summary>A named, keyed motion.</summary>
public sealed record Clip(string Name, float Length, bool Loops, int Layer, Track[] Tracks, ClipEvent[] Events)
{
    public const string Folder = "figures/clips";

    private static readonly Dictionary<string, Clip[]> files = [];

    /// <summary>The clips of one file in the clips folder.</summary>
    public static Clip[] Load(string name)
    {
        // The lock spans the parse, so threads asking together share one array. A parse that
        // throws stores nothing, and the next call tries again.
        lock (files)
            return files.GetValueOrDefault(name) ?? (files[name] = Parse(DataNode.Load($"{Folder}/{name}.yaml")));
    }

    public static Clip[] Parse(DataNode file) => [.. file.Fields.Select(entry => Parse(file, entry.Key, entry.Value))];

    private static Clip Parse(DataNode file, string name, DataNode node)
    {
        // The clip comes first, then its model, then the model's model, so the first value found
        // is the nearest. Meeting a listed model again faults, or the walk would never end.
        List<DataNode> lineage = [node.Allowing("like", "length", "loop", "layer", "keys", "events")];
        while (lineage[^1].Optional("like") is { } like)
        {
            DataNode model = file.Optional(like.Text) ?? throw like.Fault($"there is no clip \"{like.Text}\" in this file");
            lineage.Add(lineage.Contains(model) ? throw like.Fault("clips are like one another in a circle") : model);
        }

        float length = Inherited("length")?.Float is > 0 and float given
            ? given
            : throw node.Fault("a clip needs a length above 0");
        // The nearest clip's key wins whole: its "arm.angle" replaces the model's curve without
        // merging. Inherited keys are parsed against this clip's own length.
        Track[] tracks = [.. lineage
            .SelectMany(clip => clip.Optional("keys")?.Fields.AsEnumerable() ?? [])
            .DistinctBy(key => key.Key)
            .Select(key => ParseTrack(key.Key, key.Value, length))];
        // Events are not inherited. The sort is stable, so calls at the same time keep the file's
        // order.
        ClipEvent[] events =
            [.. (node.Optional("events")?.Items ?? []).Select(item => ParseEvent(item, length)).OrderBy(e => e.Time)];
        return new Clip(name, length, Inherited("loop")?.Bool ?? false, Inherited("layer")?.Int ?? 0, tracks, events);

        DataNode? Inherited(string field) =>
            lineage.Select(clip => clip.Optional(field)).FirstOrDefault(value => value is not null);
    }

    private static Track ParseTrack(string target, DataNode keys, float length) =>
        target.Split('.') is [var bone, var channelName] && Enum.TryParse(channelName, ignoreCase: true, out Channel channel)
            ? new Track(bone, channel, Curve.Parse(keys, length))
            : throw keys.Fault($"\"{target}\" is not a bone and a channel");

    /// <summary>
    /// "0.3 step left" gives the time 0.3, the name "step" and the argument "left"; a time equal to
    /// the length is allowed.
    /// </summary>
    private static ClipEvent ParseEvent(DataNode node, float length) =>
        node.Words is [var time, var name, .. var argument] && node.Number(time) is >= 0 and var seconds && seconds <= length
            ? new ClipEvent(seconds, name, string.Join(' ', argument))
            : throw node.Fault("an event is a time within the clip, a name and perhaps an argument");
}
