namespace Fogline.Game;

/// <summary>The older log client. It sends none of the play records it takes; only its login goes out.</summary>
public sealed partial class ClientLog : Component
{
    public string url = ServiceSettings.Current.LogAddress;

    public IEnumerator<Wait> ClientLogin() => OneFrame();
    public IEnumerator<Wait> ClientResult<T>(IEnumerable<KeyValuePair<string, T>> record) => OneFrame();

    /// <summary>
    /// Takes the board's play record of every second, and reads none of it. A plain call: a routine begun every second
    /// would leave garbage every second, for a wait that nothing waits on.
    /// </summary>
    public void ClientClick<T>(IEnumerable<KeyValuePair<string, T>> record)
    {
    }

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
