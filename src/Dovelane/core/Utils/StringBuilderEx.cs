using System.Globalization;
using System.Text;

namespace Tovik.Utils;

/// <summary>Joins values into one text without a format string.</summary>
public static class StringBuilderEx
{
    [ThreadStatic]
    private static StringBuilder? _builder;

    /// <summary>The text forms of <paramref name="args"/> one after another (invariant culture; null is empty).</summary>
    public static string Append(params object?[] args)
    {
        // PERF: one reused builder per thread rather than one per call.
        var builder = _builder ??= new StringBuilder();
        builder.Clear();
        foreach (var arg in args)
        {
            builder.Append(Convert.ToString(arg, CultureInfo.InvariantCulture));
        }

        return builder.ToString();
    }
}
