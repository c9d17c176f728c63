using System.Net.NetworkInformation;
using Dovelane.Engine;

namespace Tovik.Utils;

/// <summary>Whether any network is up, asked of the system at most once a second of real time.</summary>
internal static class NetworkReachability
{
    private const double RecheckSeconds = 1.0;

    private static World? _askedIn;
    private static double _askedAt = double.NegativeInfinity;
    private static bool _available = true;

    public static bool IsAvailable()
    {
        // PERF: the system lists every interface to answer, and a caller may ask every frame.
        var world = World.Current;
        var now = world?.Time.UnscaledTime ?? double.NaN;
        if (world is not null && world == _askedIn && now - _askedAt < RecheckSeconds)
        {
            return _available;
        }

        _askedIn = world;
        _askedAt = now;
        _available = Ask();
        return _available;
    }

    private static bool Ask()
    {
        try
        {
            return NetworkInterface.GetIsNetworkAvailable();
        }
        catch (NetworkInformationException)
        {
            return true; // no answer is not a "no"
        }
    }
}
