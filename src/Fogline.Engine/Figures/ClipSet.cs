namespace Fogline.Engine;

/// <summary>
/// Clips fitted to a list of bones: each track knows its slot in a pose, which is one float for every channel of every bone.
/// </summary>
public sealed class ClipSet
{
    public const int ChannelCount = (int)Channel.Alpha + 1;

    private readonly Dictionary<string, Fitted> clips = [];

    /// <summary>A later clip replaces an earlier one of the same name; tracks of unknown bones are left out.</summary>
    public ClipSet(string owner, IEnumerable<Clip> source, List<string> bones)
    {
        Owner = owner;
        foreach (Clip clip in source)
        {
            clips[clip.Name] = new Fitted(clip, [.. clip.Tracks
                .Where(track => bones.Contains(track.Bone))
                .Select(track => (Slot(bones.IndexOf(track.Bone), track.Channel), track.Curve))]);
        }
    }

    public string Owner { get; }
    public IEnumerable<Clip> All => clips.Values.Select(fitted => fitted.Clip);

    public static int Slot(int bone, Channel channel) => bone * ChannelCount + (int)channel;

    internal Fitted? Find(string name) => clips.GetValueOrDefault(name);

    /// <summary>A clip with the pose slots its curves write.</summary>
    internal sealed record Fitted(Clip Clip, (int Slot, Curve Curve)[] Tracks);
}
