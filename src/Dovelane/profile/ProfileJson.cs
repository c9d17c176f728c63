/*
 * Turns structured values into compact JSON and back through converters that callers combine, such
 * as a map of lists of integers. Read parses the text and hands the root to a converter; Map and
 * List check the container's shape, then pass each child through TryConvert, which drops a broken
 * child and goes on. A wrong shape at the root therefore fails the whole read, while the same
 * fault deeper down costs only the nearest enclosing element.
 */
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>
/// The JSON text of the profile's structured fields: written compactly in the maps' own order, read with
/// every leaf converted to the field's element type. Text of the wrong shape throws <see cref="FormatException"/>,
/// which the profile reader turns into a default field and a log line.
/// </summary>
internal static class ProfileJson
{
    /// <summary>
    /// The relaxed encoder leaves non-ASCII letters and characters such as &amp; or &lt; largely
    /// unescaped. Fields are not included, so a type made of public fields must first become a
    /// dictionary.
    /// </summary>
    private static readonly JsonSerializerOptions WriteOptions = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        WriteIndented = false,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, WriteOptions);

    /// <summary>
    /// The converter must build its whole result before returning: elements read from the document
    /// are invalid once it is disposed.
    /// </summary>
    public static T Read<T>(string text, Func<JsonElement, T> convert)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return convert(document.RootElement);
        }
        catch (JsonException e)
        {
            throw new FormatException("no JSON: " + e.Message, e);
        }
    }

    public static Dictionary<string, T> Map<T>(JsonElement element, Func<JsonElement, T> convert)
    {
        Expect(element, JsonValueKind.Object);
        var map = new Dictionary<string, T>(StringComparer.Ordinal);
        foreach (var member in element.EnumerateObject())
        {
            if (TryConvert(member.Value, convert, member.Name, out var value))
            {
                // A repeated name keeps its last convertible value: as integers, {"a":1,"a":"x"}
                // gives 1.
                map[member.Name] = value;
            }
        }

        return map;
    }

    public static List<T> List<T>(JsonElement element, Func<JsonElement, T> convert)
    {
        Expect(element, JsonValueKind.Array);
        var list = new List<T>();
        var index = 0;
        foreach (var item in element.EnumerateArray())
        {
            if (TryConvert(item, convert, $"[{index}]", out var value))
            {
                list.Add(value);
            }

            // Counts dropped elements too, so the logged position is that of the source: [1,"x",3]
            // read as integers logs [1] and returns 1 and 3.
            index++;
        }

        return list;
    }

    /// <summary>
    /// Numbers keep their written form, so 1.50 becomes "1.50"; null, objects and arrays are
    /// refused.
    /// </summary>
    public static string Text(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.String => element.GetString() ?? "",
        JsonValueKind.Number => element.GetRawText(),
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        _ => throw new FormatException($"a {element.ValueKind} where a text was expected"),
    };

    public static int Int(JsonElement element)
    {
        if (element.ValueKind == JsonValueKind.Number && element.TryGetInt32(out var number))
        {
            return number;
        }

        // Quoted integers such as "-3" are accepted, but spaces, group separators and values
        // beyond the int range fail.
        if (element.ValueKind == JsonValueKind.String &&
            int.TryParse(element.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out number))
        {
            return number;
        }

        throw new FormatException($"{element.GetRawText()} where an integer was expected");
    }

    public static Dictionary<string, string> TextMap(JsonElement element) => Map(element, Text);

    public static Dictionary<string, int> IntMap(JsonElement element) => Map(element, Int);

    public static List<int> IntList(JsonElement element) => List(element, Int);

    public static List<string> TextList(JsonElement element) => List(element, Text);

    // NOTE: one broken element costs that element alone: the rest of its list or map is read on.
    private static bool TryConvert<T>(JsonElement element, Func<JsonElement, T> convert, string where, out T value)
    {
        try
        {
            value = convert(element);
            return true;
        }
        catch (FormatException e)
        {
            var message = $"element {where} left out: {e.Message}";
            Log.Report(nameof(ProfileJson), nameof(Read), message);
            BrennaPrefs.MarkRecovered(message);
            // Only a placeholder for the out parameter; callers use the value only on true.
            value = default!;
            return false;
        }
    }

    private static void Expect(JsonElement element, JsonValueKind kind)
    {
        if (element.ValueKind != kind)
        {
            throw new FormatException($"a {element.ValueKind} where a {kind} was expected");
        }
    }
}
