using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fogline.Desktop;

/// <summary>Reads content and compiles code on a spare core while the logo shows, so that no stage stutters on the first use of either.</summary>
public static class WarmUp
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    public static Task Begin() => Task.Factory.StartNew(Run, TaskCreationOptions.LongRunning);

    private static void Run()
    {
        Compile(typeof(Runtime).Assembly);
        Compile(typeof(FoglineGame).Assembly);
        try
        {
            _ = EffectAssets.Count;
            foreach (string figure in Assets.Files(Rig.Folder, ".svg")) Rig.Find(Path.GetFileNameWithoutExtension(figure));
        }
        catch (ContentException fault)
        {
            Log.Error(fault.Message);
        }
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
