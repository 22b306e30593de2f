using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Fogline.Desktop;

/// <summary>
/// Plays sound sources on the sound card. Clips are synthesised and handed to the card ahead, on a worker, which keeps no
/// copy of their samples; one that is not ready starts when it is.
/// </summary>
public sealed class Speaker : ISpeaker, IDisposable
{
    private readonly Dictionary<SoundClip, Task<SoundEffect>> effects = [];
    private readonly Dictionary<SoundSource, Voice> voices = [];

    // A stopped voice is kept for its sound's next play, as making one for each play leaves garbage many times a second.
    private readonly Dictionary<SoundEffect, Stack<SoundEffectInstance>> idle = [];
    private readonly List<SoundSource> waiting = [];

    // The sound library reports its errors through one slot, so the worker and the frames take turns at it.
    private readonly Lock library = new();

    private Speaker()
    {
        foreach (SoundClip clip in SoundClip.LoadAll("sound")) Prepare(clip);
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
        if (!voices.Remove(source, out Voice voice)) return;
        lock (library) voice.Instance.Stop();
        Idle(voice.Effect).Push(voice.Instance);
    }

    /// <summary>Starts what has become ready, and follows the sources' volumes.</summary>
    public void Update()
    {
        for (int i = waiting.Count - 1; i >= 0; i--)
            if (!waiting[i].IsPlaying || TryStart(waiting[i])) waiting.RemoveAt(i);
        lock (library)
            foreach ((SoundSource source, Voice voice) in voices) voice.Instance.Volume = Maths.Clamp01(source.Volume);
    }

    public void Dispose()
    {
        // They are made in turn, so once the last is done, whether or not it failed, all are.
        effects.Values.LastOrDefault()?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        foreach (Voice voice in voices.Values) voice.Instance.Dispose();
        foreach (SoundEffectInstance voice in idle.Values.SelectMany(stack => stack)) voice.Dispose();
        foreach (Task<SoundEffect> effect in effects.Values)
            if (effect.IsCompletedSuccessfully) effect.Result.Dispose();
    }

    private Task<SoundEffect> Prepare(SoundClip clip) =>
        effects.GetValueOrDefault(clip) ?? (effects[clip] = PrepareInTurn(clip));

    // One after another, which leaves the other cores to the first scene's pictures.
    private Task<SoundEffect> PrepareInTurn(SoundClip clip) =>
        (effects.Values.LastOrDefault() ?? Task.CompletedTask).ContinueWith(_ =>
        {
            byte[] bytes = MemoryMarshal.AsBytes(clip.Synthesise().AsSpan()).ToArray();
            lock (library) return new SoundEffect(bytes, Synthesiser.SampleRate, AudioChannels.Mono);
        }, TaskScheduler.Default);

    private bool TryStart(SoundSource source)
    {
        if (source.Clip is not { } clip) return true;
        if (Prepare(clip) is not { IsCompletedSuccessfully: true, Result: var effect }) return false;
        lock (library) Start(source, effect);
        return true;
    }

    private void Start(SoundSource source, SoundEffect effect)
    {
        SoundEffectInstance voice = Idle(effect).TryPop(out SoundEffectInstance? kept) ? kept : effect.CreateInstance();
        (voice.IsLooped, voice.Volume) = (source.Loop, Maths.Clamp01(source.Volume));
        voice.Play();
        voices[source] = new(effect, voice);
    }

    private Stack<SoundEffectInstance> Idle(SoundEffect effect) => idle.GetValueOrDefault(effect) ?? (idle[effect] = new());

    private readonly record struct Voice(SoundEffect Effect, SoundEffectInstance Instance);
}
