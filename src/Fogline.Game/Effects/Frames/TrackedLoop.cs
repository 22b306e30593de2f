namespace Fogline.Game;

/// <summary>An owner's handle on its one looping effect of a kind.</summary>
public sealed class TrackedLoop
{
    public FramePlayer? Player { get; private set; }

    public bool IsOn => Player is not null;

    /// <summary>Takes hold of a new loop, ending the old one.</summary>
    public void Replace(FramePlayer next)
    {
        // A slot that was released behind the owner's back may have been lent to it again.
        if (Player != next) Stop();
        Player = next;
    }

    public void Stop()
    {
        if (Player.Exists()) Player.effect_stop();
        Player = null;
    }
}
