using System.Net.NetworkInformation;

namespace Fogline.Game;

/// <summary>Whether the game service could be reached. No service, or one on this machine, needs no network.</summary>
public sealed class Reachability
{
    private const int FramesBetweenLooks = Clock.FramesPerSecond;

    private readonly bool needsNetwork =
        Uri.TryCreate(ServiceSettings.Current.ServiceAddress, UriKind.Absolute, out Uri? address) && !address.IsLoopback;
    private bool available;
    private int nextLook;

    public bool Check()
    {
        if (needsNetwork && Clock.Frame >= nextLook)
            (available, nextLook) = (NetworkInterface.GetIsNetworkAvailable(), Clock.Frame + FramesBetweenLooks);
        return !needsNetwork || available;
    }
}
