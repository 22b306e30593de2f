using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Fogline.Desktop;

/// <summary>
/// Plays sound sources on the sound card. Clips are synthesised ahead on a worker; one that is not ready starts when it is.
/// </summary>
public sealed class Speaker : ISpeaker, IDisposable
{
    private readonly Dictionary<SoundClip, Task<short[]>> samples = [];
    private readonly Dictionary<SoundClip, SoundEffect> effects = [];
    private readonly Dictionary<SoundSource, SoundEffectInstance> voices = [];
    private readonly List<SoundSource> waiting = [];

    private Speaker()
    {
        foreach (SoundClip clip in SoundClip.LoadAll("sound")) Synthesise(clip);
    }

    /// <summary>None on a machine without sound, where the game runs silent.</summary>
    public static Speaker? TryOpen()
    {
        try
        {
            SoundLibraries.Hush();
            SoundEffect.Initialize();
            return new Speaker();
        }
        catch (Exception e) when (e is NoAudioHardwareException or DllNotFoundException or TypeInitializationException)
        {
            return null;
        }
    }

    public void Play(SoundSource source)
    {
        Stop(source);
        if (!TryStart(source)) waiting.Add(source);
    }

    public void Stop(SoundSource source)
    {
        waiting.Remove(source);
        if (voices.Remove(source, out SoundEffectInstance? voice)) voice.Dispose();
    }

    /// <summary>Starts what has become ready, and follows the sources' volumes.</summary>
    public void Update()
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
            if (!waiting[i].IsPlaying || TryStart(waiting[i])) waiting.RemoveAt(i);
        foreach ((SoundSource source, SoundEffectInstance voice) in voices) voice.Volume = Maths.Clamp01(source.Volume);
    }

    public void Dispose()
    {
        foreach (SoundEffectInstance voice in voices.Values) voice.Dispose();
        foreach (SoundEffect effect in effects.Values) effect.Dispose();
    }

    private Task<short[]> Synthesise(SoundClip clip) =>
        samples.GetValueOrDefault(clip) ?? (samples[clip] = SynthesiseInTurn(clip));

    // One after another, which leaves the other cores to the first scene's pictures.
    private Task<short[]> SynthesiseInTurn(SoundClip clip) =>
        (samples.Values.LastOrDefault() ?? Task.CompletedTask).ContinueWith(_ => clip.Samples, TaskScheduler.Default);

    private bool TryStart(SoundSource source)
    {
        if (source.Clip is not { } clip) return true;
        if (!effects.TryGetValue(clip, out SoundEffect? effect))
        {
            if (Synthesise(clip) is not { IsCompletedSuccessfully: true } done) return false;
            byte[] bytes = MemoryMarshal.AsBytes(done.Result.AsSpan()).ToArray();
            effects[clip] = effect = new SoundEffect(bytes, Synthesiser.SampleRate, AudioChannels.Mono);
        }
        SoundEffectInstance voice = effect.CreateInstance();
        (voice.IsLooped, voice.Volume) = (source.Loop, Maths.Clamp01(source.Volume));
        voice.Play();
        voices[source] = voice;
        return true;
    }
}
