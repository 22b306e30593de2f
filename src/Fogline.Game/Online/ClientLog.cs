namespace Fogline.Game;

/// <summary>The older log client. It sends none of the play records it takes; only its login goes out.</summary>
public sealed partial class ClientLog : Component
{
    public string url = ServiceSettings.Current.LogAddress;

    public IEnumerator<Wait> ClientLogin() => OneFrame();
    public IEnumerator<Wait> ClientResult<T>(IEnumerable<KeyValuePair<string, T>> record) => OneFrame();
    public IEnumerator<Wait> ClientClick<T>(IEnumerable<KeyValuePair<string, T>> record) => OneFrame();

    private static IEnumerator<Wait> OneFrame()
    {
        yield return Wait.NextFrame;
    }
}
