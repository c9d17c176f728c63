using System.Collections;
using System.Globalization;
using Dovelane.Engine;

namespace Tovik.Utils;

/// <summary>Small helpers shared by the whole game: board sides, waiting, random picks, platform questions.</summary>
public static class Utils
{
    public static readonly IReadOnlyList<Side> allSides =
        [Side.Top, Side.TopRight, Side.Right, Side.BottomRight, Side.Bottom, Side.BottomLeft, Side.Left, Side.TopLeft];

    public static readonly IReadOnlyList<Side> straightSides = [Side.Top, Side.Bottom, Side.Right, Side.Left];

    public static readonly IReadOnlyList<Side> slantedSides = [Side.TopLeft, Side.TopRight, Side.BottomRight, Side.BottomLeft];

    public static readonly IReadOnlyList<Side> crossSides = [Side.Top, Side.Right];

    /// <summary>Text a waiting indicator shows while the game waits on something.</summary>
    public static string waitingStatus
    {
        get => Dovelane.WorldLocal.Of<UtilsWorldState>().WaitingStatus;
        set => Dovelane.WorldLocal.Of<UtilsWorldState>().WaitingStatus = value;
    }

    /// <summary>
    /// A two-letter language code ("ko") or culture name ("ko-KR") that wins over the system's, set by
    /// the program's --lang; needed because the build runs with invariant globalization.
    /// </summary>
    public static string? LanguageOverride { get; set; }

    public static int2 SideOffset(Side side) => side switch
    {
        Side.Top => new int2(0, 1),
        Side.Bottom => new int2(0, -1),
        Side.Right => new int2(1, 0),
        Side.Left => new int2(-1, 0),
        Side.TopRight => new int2(1, 1),
        Side.TopLeft => new int2(-1, 1),
        Side.BottomRight => new int2(1, -1),
        Side.BottomLeft => new int2(-1, -1),
        _ => new int2(0, 0),
    };

    /// <summary>
    /// A routine that ends once <paramref name="condition"/> has held on consecutive frames for more than
    /// <paramref name="delay"/> seconds; a single frame without it starts the count again.
    /// </summary>
    public static IEnumerator WaitFor(Func<bool> condition, float delay)
    {
        // The first step runs inside the starting world's frame, so that world's clock is the one to follow.
        var time = CurrentWorld.Time;
        var elapsed = 0f;
        while (elapsed <= delay)
        {
            elapsed = condition() ? elapsed + time.SmoothDeltaTime : 0f;
            yield return null;
        }
    }

    /// <summary>A uniform pick with the world's random source; default for null or empty.</summary>
    public static T? GetRandom<T>(IEnumerable<T>? items)
    {
        if (items is null)
        {
            return default;
        }

        var list = items as IReadOnlyList<T> ?? [.. items];
        return list.Count == 0 ? default : list[CurrentWorld.Random.Next(list.Count)];
    }

    public static bool IsNetwrokAvailable() => NetworkReachability.IsAvailable();

    public static bool IsPointerOverGameObject() => World.Current?.Events.IsPointerOverUi ?? false;

    /// <summary>The suffix of the localised asset names: "_kr" for Korean, "" for every other language.</summary>
    public static string GetISOLanguage()
    {
        var language = LanguageOverride ?? CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;
        return language.StartsWith("ko", StringComparison.OrdinalIgnoreCase)
            && (language.Length == 2 || language[2] is '-' or '_') ? "_kr" : "";
    }

    private static World CurrentWorld => World.Current ?? throw new InvalidOperationException("No world is running");
}
