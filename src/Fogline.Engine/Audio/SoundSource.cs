namespace Fogline.Engine;

/// <summary>The host's loudspeaker. It plays a source's clip at the source's volume, following changes to that volume.</summary>
public interface ISpeaker
{
    /// <summary>Starts the source's clip from its beginning, in place of whatever that source was playing.</summary>
    void Play(SoundSource source);

    void Stop(SoundSource source);
}

/// <summary>Plays one clip at a time. It falls silent with its object.</summary>
public sealed class SoundSource : Component
{
    private float endsAt;

    public SoundClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Loop { get; set; }

    /// <summary>Told by the game's own clock, so it is the same with or without a loudspeaker.</summary>
    public bool IsPlaying => Clock.Unscaled < endsAt;

    internal static ISpeaker? Speaker { get; set; }

    public void Play()
    {
        if (Clip is null) return;
        endsAt = Loop ? float.PositiveInfinity : Clock.Unscaled + Clip.Seconds;
        Speaker?.Play(this);
    }

    public void Stop()
    {
        endsAt = 0;
        Speaker?.Stop(this);
    }

    protected override void OnDisable() => Stop();
}
