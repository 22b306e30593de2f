using System.Reflection;
using System.Runtime;
using System.Runtime.CompilerServices;

namespace Fogline.Desktop;

/// <summary>Reads content and compiles code on spare cores, so that no stage stutters on the first use of either.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>Before the window opens: spare cores read the content and compile what the last start needed.</summary>
    public static void BeforeWindow()
    {
        FollowProfile("start");
        Task.Run(() => Art.Faults);
        Task.Run(() => Rig.Find(GlobalData2.StartingCharacter));
        Task.Run(() => SystemFonts.Shared.Has('A', "en"));
    }

    /// <summary>After the first frame: everything else.</summary>
    public static Task Begin()
    {
        FollowProfile("play");
        return Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);
    }

    // The runtime notes what gets compiled from here on, generic code too, and compiles that ahead the next time.
    private static void FollowProfile(string name)
    {
        if (RasterCache.Folder is not { } folder) return;
        ProfileOptimization.SetProfileRoot(folder);
        ProfileOptimization.StartProfile($"{name}.profile");
    }

    private static void Run()
    {
        Compile(typeof(Runtime).Assembly);
        Compile(typeof(FoglineGame).Assembly);
        Component.LearnKinds(typeof(Runtime).Assembly);
        Component.LearnKinds(typeof(FoglineGame).Assembly);
        try
        {
            _ = (EffectAssets.Count, Bursts.All, Placement.Kinds);
            // The tables behind the effects, read otherwise by the first frame to show one.
            _ = (BaseEffect.Catalogue, CompositeStep.Composites, SkillSign.Catalogue, OldestEffect.Tables);
            // The speaker synthesises the sounds themselves.
            foreach (SoundClip clip in SoundClip.LoadAll("sound")) _ = clip.Seconds;
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
        }
        // All this leaves much garbage, better cleared on the title screen than in the first stage.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
    }

    private static void Compile(Assembly assembly)
    {
        IEnumerable<MethodBase> methods = assembly.GetTypes()
            .Where(type => type.Namespace != typeof(Game.Legacy.LegacyScenes).Namespace)
            .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
            .Where(method => !method.ContainsGenericParameters && method.GetMethodBody() is not null);
        foreach (MethodBase method in methods) RuntimeHelpers.PrepareMethod(method.MethodHandle);
    }
}
