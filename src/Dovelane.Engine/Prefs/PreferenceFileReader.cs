using System.Text.Json;

namespace Dovelane.Engine;

/// <summary>
/// Reads a preference file entry by entry: an entry of text is kept; a number or a flag is kept as its text; an
/// object or a list is kept as its JSON (a structured value written by hand); a null is broken and left out.
/// A file that is not one JSON object, or holds no entries, is unreadable.
/// </summary>
public static class PreferenceFileReader
{
    public sealed record Result(Dictionary<string, string> Values, HashSet<string> Broken, HashSet<string> Converted, string Problem)
    {
        public bool IsReadable => Problem.Length == 0;

        /// <summary>Read whole, every entry as text: nothing needs the backup or a word in the log.</summary>
        public bool IsWhole => IsReadable && Broken.Count == 0 && Converted.Count == 0;
    }

    public static Result Read(string path)
    {
        var values = new Dictionary<string, string>(StringComparer.Ordinal);
        var broken = new HashSet<string>(StringComparer.Ordinal);
        var converted = new HashSet<string>(StringComparer.Ordinal);
        if (!File.Exists(path))
        {
            return new Result(values, broken, converted, "missing");
        }

        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                return new Result(values, broken, converted, $"its top is {document.RootElement.ValueKind}, not an object");
            }

            foreach (var entry in document.RootElement.EnumerateObject())
            {
                if (Text(entry.Value) is { } text)
                {
                    values[entry.Name] = text;
                    if (entry.Value.ValueKind != JsonValueKind.String)
                    {
                        converted.Add(entry.Name);
                    }
                }
                else
                {
                    broken.Add(entry.Name);
                }
            }
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException)
        {
            return new Result([], [], [], e.Message);
        }

        return new Result(values, broken, converted, values.Count == 0 && broken.Count == 0 ? "it holds no entries" : "");
    }

    private static string? Text(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString(),
        JsonValueKind.Number or JsonValueKind.Object or JsonValueKind.Array => value.GetRawText(),
        JsonValueKind.True => "True",
        JsonValueKind.False => "False",
        _ => null,
    };
}
