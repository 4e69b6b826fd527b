using System.Collections;
using System.Net.NetworkInformation;
using Hexhall.Engine;

namespace Hexhall.Services;

/// <summary>
/// Keeps a flag of whether the machine can reach a network, checked on a fixed interval from the machine's own
/// network interfaces: nothing is sent to anyone to find out. Nothing in the game starts it.
/// </summary>
public class CNetStatusLister : Singleton<CNetStatusLister>
{
    /// <summary>How the machine reaches a network, as the check reads it.</summary>
    public enum Reachability { NotReachable, ViaCarrierDataNetwork, ViaLocalAreaNetwork }

    public float intervalTime = 2f;
    public bool isConnect;
    public Action? NetErrorAction;
    public Action? NetConnect;

    /// <summary>What the check reads the interfaces with; a test puts its own.</summary>
    public Func<Reachability> ReadReachability = ReadInterfaces;

    /// <summary>Checks every <paramref name="interval"/> seconds from now on (each call starts one more check).</summary>
    public void Init(float interval)
    {
        intervalTime = interval;
        StartCoroutine(CheckNetState());
    }

    public bool IsNetConnection() => isConnect;

    public IEnumerator CheckNetState()
    {
        while (true)
        {
            yield return new WaitForSecondsRealtime(intervalTime);
            switch (ReadReachability())
            {
                case Reachability.NotReachable:
                    Log.Info("KilnNet：当前网络不可用！！！");
                    isConnect = false;
                    break;
                case Reachability.ViaLocalAreaNetwork:
                    Log.Info("KilnNet  当前使用的是WIFI网络！！！");
                    isConnect = true;
                    break;
                case Reachability.ViaCarrierDataNetwork:
                    Log.Info("KilnNet  当前使用的是移动网络！！！");
                    isConnect = true;
                    break;
            }
        }
    }

    /// <summary>
    /// Reachable when an interface other than loopback and tunnels is up and has a gateway; a mobile-broadband or
    /// dial-up one counts as a carrier network, any other as a local one.
    /// </summary>
    public static Reachability ReadInterfaces()
    {
        try
        {
            var interfaces = NetworkInterface.GetAllNetworkInterfaces()
                .Where(n => n.OperationalStatus == OperationalStatus.Up
                            && n.NetworkInterfaceType is not (NetworkInterfaceType.Loopback or NetworkInterfaceType.Tunnel)
                            && n.GetIPProperties().GatewayAddresses.Count > 0)
                .Select(n => n.NetworkInterfaceType);
            return Classify(interfaces);
        }
        catch (NetworkInformationException)
        {
            return Reachability.NotReachable;
        }
    }

    /// <summary>The reachability of the interfaces that are up with a gateway: a local network wins over a carrier one.</summary>
    public static Reachability Classify(IEnumerable<NetworkInterfaceType> connected)
    {
        var result = Reachability.NotReachable;
        foreach (var kind in connected)
        {
            if (kind is NetworkInterfaceType.Ppp or NetworkInterfaceType.Wwanpp or NetworkInterfaceType.Wwanpp2)
                result = result == Reachability.NotReachable ? Reachability.ViaCarrierDataNetwork : result;
            else
                return Reachability.ViaLocalAreaNetwork;
        }
        return result;
    }
}
