namespace Fogline.Game;

/// <summary>Finds the classes that offer something to the tools, so that no central list of them has to be kept.</summary>
public static class Discover
{
    public static IEnumerable<T> All<T>() => typeof(Discover).Assembly.GetTypes()
        .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
        .OrderBy(type => type.FullName, StringComparer.Ordinal)
        .Select(type => (T)Activator.CreateInstance(type, nonPublic: true)!);
}
