using System.Net.NetworkInformation;
using Dovelane.Engine;

namespace Tovik.Utils;

/// <summary>Whether any network is up, asked of the system at most once a second of real time.</summary>
internal static class NetworkReachability
{
    private const double RecheckSeconds = 1.0;

    public static bool IsAvailable()
    {
        // PERF: the system lists every interface to answer, and a caller may ask every frame; each world
        // keeps its last answer against its own clock.
        if (World.Current is not { } world)
        {
            return Ask();
        }

        var last = world.Services.GetOrAdd(static () => new UtilsWorldState());
        var now = world.Time.UnscaledTime;
        if (now - last.NetworkAskedAt < RecheckSeconds)
        {
            return last.NetworkAvailable;
        }

        last.NetworkAskedAt = now;
        last.NetworkAvailable = Ask();
        return last.NetworkAvailable;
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
