/*
 * Clips are loaded into a dictionary by name, and each request to play looks its clip up there and
 * hands it to a source. FindOrCreate reaches the one manager, which on creation keeps itself
 * alive, loads its clips and takes its volumes from the save. Effects go round a ring of sources
 * so that they can overlap, while the tune and the voice have one source each.
 */
namespace Fogline.Game;

/// <summary>Plays every sound by its clip name: ten overlapping effects, one looping tune and one voice.</summary>
public sealed class SoundMgr : Component
{
    public const string TemplatePath = "sound/SoundMgr";
    private const string ObjectName = "SoundMgr", NoSuchClip = "BGM Sound failed!!";
    private const int EffectSources = 10;

    private static readonly string[] RepeatableVoices = ["human_reload", "human_criticalhit", "human_headshot"];
    private static SoundMgr? found;

    public readonly Dictionary<string, AudioData> AudioDatas = [];
    public required SoundSource[] targetAudios;
    public required SoundSource targetBGMAudio, targetHumanAudio;

    /// <summary>The effect source that plays next.</summary>
    public int targetAudioSourceCount;
    /// <summary>
    /// The voice asked for last, noted even when its clip was missing.
    /// </summary>
    private string _humanSound = "";

    /// <summary>
    /// The initializer runs before the outer Add, so the sources are on the object before the
    /// manager that sets their volumes.
    /// </summary>
    public static Template Template { get; } = new(ObjectName, root => root.Add(new SoundMgr
    {
        targetAudios = [.. Enumerable.Range(0, EffectSources).Select(_ => root.Add(new SoundSource()))],
        targetBGMAudio = root.Add(new SoundSource()),
        targetHumanAudio = root.Add(new SoundSource()),
    }));

    /// <summary>The one sound manager, which outlives the scene that first asks for it.</summary>
    public static SoundMgr FindOrCreate() => found.Exists()
        ? found
        : found = (Scenes.Find(ObjectName) ?? Template.Create()).Require<SoundMgr>();

    public void InitData()
    {
        LoadSound("sound");
        targetAudioSourceCount = 0;
        SetMusicVol(SavedSwitch(SaveKeys.MusicVol));
        SetSoundvol(SavedSwitch(SaveKeys.SoundVol));
    }

    /// <summary>
    /// The first clip of a name stays: a later folder cannot replace it.
    /// </summary>
    public void LoadSound(string path)
    {
        foreach (SoundClip clip in SoundClip.LoadAll(path))
            AudioDatas.TryAdd(clip.Name, new(clip.Name, $"{path}/{clip.Name}", clip));
    }

    public void SetMusicVol(float val) => targetBGMAudio.Volume = val;

    public void SetSoundvol(float val)
    {
        foreach (SoundSource source in targetAudios) source.Volume = val;
    }

    /// <summary>
    /// An empty name is silently ignored, and a missing clip does not use up a turn. After source 9
    /// comes (9 + 1) % 10 = 0, so an eleventh effect cuts off the first if it still plays.
    /// </summary>
    public void PlaySound(string name)
    {
        if (name != "" && Play(targetAudios[targetAudioSourceCount], name))
            targetAudioSourceCount = (targetAudioSourceCount + 1) % EffectSources;
    }

    public void PlayBGM(string name)
    {
        targetBGMAudio.Loop = true;
        if (!Play(targetBGMAudio, name)) Log.Write(NoSuchClip);
    }

    public void PlayHumanSound(string name)
    {
        // A playing voice is never interrupted, and the same line is not spoken twice running
        // unless it is listed as repeatable.
        if (targetHumanAudio.IsPlaying || (name == _humanSound && !RepeatableVoices.Contains(name))) return;
        if (!Play(targetHumanAudio, name)) Log.Write(NoSuchClip);
        _humanSound = name;
    }

    protected override void OnCreate()
    {
        Object.KeepAlive();
        InitData();
    }

    /// <summary>
    /// A switch never saved is written as 1, so sound starts on. The clamp turns a saved 5 into 1.
    /// </summary>
    private static int SavedSwitch(string key)
    {
        if (!Stores.Save.Has<int>(key)) Stores.Save.Set(key, 1);
        return Math.Clamp(Stores.Save.GetInt(key), 0, 1);
    }

    private bool Play(SoundSource source, string name)
    {
        if (!AudioDatas.TryGetValue(name, out AudioData data))
        {
            Assets.ReportMissing("sound", name);
            return false;
        }
        source.Stop();
        source.Clip = data.audioClip;
        source.Play();
        return true;
    }

    /// <summary>A clip and where it came from.</summary>
    public readonly record struct AudioData(string name, string filepath, SoundClip audioClip);
}
