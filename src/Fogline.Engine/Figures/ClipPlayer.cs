namespace Fogline.Engine;

/// <summary>Plays one clip on each of several layers, blends between clips and raises their events.</summary>
public sealed class ClipPlayer(ClipSet set)
{
    private readonly List<LayerState> layers = [];
    private readonly Dictionary<string, float> speeds = [];
    private readonly Dictionary<string, Action<ClipEvent>> handlers = [];

    /// <summary>Multiplies the speed of every clip.</summary>
    public float Speed { get; set; } = 1;

    public bool Has(string name) => set.Find(name) is not null;

    public float LengthOf(string name) => set.Find(name)?.Clip.Length ?? 0;

    /// <summary>The clip last started on a layer, even if it has ended and only holds its pose.</summary>
    public string? Current(int layer = 0) => LayerAt(layer).Playing?.Clip.Name;

    public bool IsPlaying(string name) =>
        set.Find(name) is { } clip && LayerAt(clip.Clip.Layer) is { Ended: false } layer && layer.Playing == (object)clip;

    /// <summary>Starts a clip on its layer, unless it is playing already.</summary>
    public void Play(string name) => CrossFade(name, 0);

    /// <summary>Like <see cref="Play"/>, blending from the clip it replaces.</summary>
    public void CrossFade(string name, float seconds)
    {
        if (!IsPlaying(name)) Restart(name, seconds);
    }

    /// <summary>Starts a clip from its beginning, whatever is playing.</summary>
    public void Restart(string name, float fadeSeconds = 0)
    {
        if (set.Find(name) is { } clip) LayerAt(clip.Clip.Layer).Begin(clip, fadeSeconds);
        else Assets.ReportMissing("clip", $"{set.Owner}/{name}");
    }

    /// <summary>Takes a clip off its layer, if it is there.</summary>
    public void Stop(string name)
    {
        foreach (LayerState layer in layers)
            if (layer.Playing?.Clip.Name == name) layer.Begin(null, 0);
    }

    public void StopAll()
    {
        foreach (LayerState layer in layers) layer.Begin(null, 0);
    }

    public void SetSpeed(string name, float speed) => speeds[name] = speed;

    /// <summary>How strongly a layer overrides those below it; 1 until it is set.</summary>
    public void SetLayerWeight(int layer, float weight) => LayerAt(layer).Weight = weight;

    /// <summary>Names what an event calls. Events without a handler do nothing.</summary>
    public void On(string eventName, Action<ClipEvent> handler) => handlers[eventName] = handler;

    public void On(string eventName, Action handler) => On(eventName, _ => handler());

    public void Advance(float seconds)
    {
        for (int i = 0; i < layers.Count; i++) Advance(layers[i], seconds);
    }

    /// <summary>Writes what the playing clips key over a pose.</summary>
    public void Apply(Span<float> pose)
    {
        Span<float> faded = stackalloc float[pose.Length];
        foreach (LayerState layer in layers)
        {
            bool fading = layer.Faded < layer.FadeSeconds;
            if (fading)
            {
                pose.CopyTo(faded);
                Write(layer.Leaving, layer.LeavingTime, layer.Weight, faded);
            }
            Write(layer.Playing, layer.Time, layer.Weight, pose);
            for (int i = 0; fading && i < pose.Length; i++)
                pose[i] = Maths.Lerp(faded[i], pose[i], layer.Faded / layer.FadeSeconds);
        }
    }

    private static void Write(ClipSet.Fitted? clip, float time, float weight, Span<float> pose)
    {
        if (clip is null || weight <= 0) return;
        foreach ((int slot, Curve curve) in clip.Tracks) pose[slot] = Maths.Lerp(pose[slot], curve.At(time), weight);
    }

    private void Advance(LayerState layer, float seconds)
    {
        layer.Faded += seconds;
        if (layer.Ended || layer.Playing?.Clip is not { } clip) return;
        layer.Time += MathF.Max(0, seconds * Speed * speeds.GetValueOrDefault(clip.Name, 1));
        int take = layer.Take;
        while (true)
        {
            bool pastEnd = layer.Time >= clip.Length;
            // Ended first, so that a handler of the last event can play the same clip again.
            layer.Ended = pastEnd && !clip.Loops;
            while (layer.NextEvent < clip.Events.Length && clip.Events[layer.NextEvent].Time <= layer.Time)
            {
                ClipEvent due = clip.Events[layer.NextEvent++];
                handlers.GetValueOrDefault(due.Name)?.Invoke(due);
                if (layer.Take != take) return;
            }
            if (!pastEnd || layer.Ended) return;
            (layer.Time, layer.NextEvent) = (layer.Time - clip.Length, 0);
        }
    }

    private LayerState LayerAt(int index)
    {
        while (layers.Count <= index) layers.Add(new LayerState());
        return layers[index];
    }

    private sealed class LayerState
    {
        public ClipSet.Fitted? Playing, Leaving;
        public float Time, LeavingTime, Faded, FadeSeconds, Weight = 1;
        public int NextEvent;
        public bool Ended;

        /// <summary>Counts the starts, so that a clip replaced by its own event handler raises nothing more.</summary>
        public int Take;

        public void Begin(ClipSet.Fitted? clip, float fadeSeconds)
        {
            (Leaving, LeavingTime, Faded, FadeSeconds) = (Playing, Time, 0, fadeSeconds);
            (Playing, Time, NextEvent, Ended) = (clip, 0, 0, false);
            Take++;
        }
    }
}
