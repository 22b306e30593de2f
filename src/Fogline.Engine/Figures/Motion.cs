namespace Fogline.Engine;

/// <summary>
/// Plays clips on its own object, such as a camera's flight: the bone "root" is the object, and keys are its local position,
/// angle, scale and alpha. Between clips the object is left alone.
/// </summary>
public sealed class Motion(string clipFile) : Component
{
    public ClipPlayer Clips { get; } = new(new ClipSet(clipFile, Clip.Load(clipFile), ["root"]));

    protected override void OnLateFrame()
    {
        if (Clips.Current() is not { } clip || !Clips.IsPlaying(clip)) return;
        Clips.Advance(Clock.Delta);

        (Vector3 position, Vector3 scale) = (Object.LocalPosition, Object.LocalScale);
        Span<float> pose = [position.X, position.Y, position.Z, Object.Angle, scale.X, scale.X, scale.Y, Object.Alpha];
        Clips.Apply(pose);
        Object.LocalPosition = new Vector3(pose[..3]);
        Object.Angle = pose[(int)Channel.Angle];
        float even = pose[(int)Channel.Scale];
        Object.LocalScale = even != scale.X
            ? new(even, even, scale.Z)
            : new(pose[(int)Channel.Sx], pose[(int)Channel.Sy], scale.Z);
        Object.Alpha = pose[(int)Channel.Alpha];
    }
}
