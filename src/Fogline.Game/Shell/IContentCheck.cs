namespace Fogline.Game;

/// <summary>Checks one kind of content, in a prepared run with no scene open. Implement it and it is found.</summary>
public interface IContentCheck
{
    IEnumerable<ContentException> Faults();

    /// <summary>Runs <paramref name="check"/> on each item and collects what it throws.</summary>
    static List<ContentException> Each<T>(IEnumerable<T> items, Action<T> check)
    {
        List<ContentException> faults = [];
        foreach (T item in items)
        {
            try { check(item); }
            catch (ContentException fault) { faults.Add(fault); }
        }
        return faults;
    }
}
