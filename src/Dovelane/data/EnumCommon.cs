/*
 * Wraps Enum.TryParse; the short overload ignores case and forwards to the other.
 */
namespace Dovelane;

/// <summary>Parses enumeration names from table text without throwing.</summary>
public static class EnumCommon
{
    public static bool TryParse<T>(string? value, out T result)
        where T : struct, Enum => TryParse(value, true, out result);

    public static bool TryParse<T>(string? value, bool ignoreCase, out T result)
        where T : struct, Enum
    {
        // Numeric text also parses, even when no member has that value.
        if (Enum.TryParse(value, ignoreCase, out result))
        {
            return true;
        }

        result = default;
        return false;
    }
}
