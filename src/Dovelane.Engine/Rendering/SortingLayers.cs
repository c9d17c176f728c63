/*
 * Turns a layer name into its position in one fixed array, where a lower index lies further back.
 */
namespace Dovelane.Engine;

/// <summary>The sorting layers, back to front. Unknown names sort as "Default".</summary>
public static class SortingLayers
{
    public const string Default = "Default";

    private static readonly string[] Order = ["Background", Default, "Chips", "Foreground", "UI", "Tutorial", "Overlay"];

    public static IReadOnlyList<string> Names => Order;

    public static int IndexOf(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            return DefaultIndex;
        }

        var i = Array.IndexOf(Order, name);
        return i < 0 ? DefaultIndex : i;
    }

    /// <summary>
    /// Must equal the position of Default in Order; inserting a layer before it means raising this
    /// too.
    /// </summary>
    private static int DefaultIndex => 1;
}
