using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Audio;

namespace Fogline.Desktop;

/// <summary>
/// Plays sound sources on the sound card. Clips are synthesised and handed to the card ahead, on a worker, which keeps no
/// copy of their samples; one that is not ready starts when it is.
/// </summary>
public sealed class Speaker : ISpeaker, IDisposable
{
    private readonly Dictionary<SoundClip, Task<Sound>> sounds = [];
    private readonly Dictionary<SoundSource, Voice> voices = [];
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
        voice.Sound.Idle.Push(voice.Instance);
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
        sounds.Values.LastOrDefault()?.ContinueWith(static _ => { }, TaskScheduler.Default).Wait();
        foreach (Voice voice in voices.Values) voice.Instance.Dispose();
        foreach (Task<Sound> sound in sounds.Values)
            if (sound.IsCompletedSuccessfully) sound.Result.Dispose();
    }

    private Task<Sound> Prepare(SoundClip clip) => sounds.GetValueOrDefault(clip) ?? (sounds[clip] = PrepareInTurn(clip));

    // One after another, which leaves the other cores to the first scene's pictures.
    private Task<Sound> PrepareInTurn(SoundClip clip) =>
        (sounds.Values.LastOrDefault() ?? Task.CompletedTask).ContinueWith(_ =>
        {
            byte[] bytes = MemoryMarshal.AsBytes(clip.Synthesise().AsSpan()).ToArray();
            lock (library) return new Sound(new SoundEffect(bytes, Synthesiser.SampleRate, AudioChannels.Mono));
        }, TaskScheduler.Default);

    private bool TryStart(SoundSource source)
    {
        if (source.Clip is not { } clip) return true;
        if (Prepare(clip) is not { IsCompletedSuccessfully: true, Result: var sound }) return false;
        lock (library) Start(source, sound);
        return true;
    }

    private void Start(SoundSource source, Sound sound)
    {
        SoundEffectInstance voice = sound.Idle.TryPop(out SoundEffectInstance? kept) ? kept : sound.Effect.CreateInstance();
        (voice.IsLooped, voice.Volume) = (source.Loop, Maths.Clamp01(source.Volume));
        voice.Play();
        voices[source] = new(sound, voice);
    }

    /// <summary>
    /// A sound on the card, with its stopped voices kept for its next plays: making a voice for each play would leave
    /// garbage many times a second. The first is made ahead with the sound.
    /// </summary>
    private sealed class Sound(SoundEffect effect) : IDisposable
    {
        public SoundEffect Effect => effect;
        public Stack<SoundEffectInstance> Idle { get; } = new([effect.CreateInstance()]);

        public void Dispose()
        {
            foreach (SoundEffectInstance voice in Idle) voice.Dispose();
            effect.Dispose();
        }
    }

    private readonly record struct Voice(Sound Sound, SoundEffectInstance Instance);
}
