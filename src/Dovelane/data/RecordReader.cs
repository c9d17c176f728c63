/*
 * Turns the fields of one JSON record into plain values, so that a bad field costs only its
 * default and never the whole table. TableRecords.Read makes one reader per object member, and the
 * readers share the problem list it was given. Each getter first looks the name up; a missing
 * field gives the default silently, while a present but unusable one also goes through Report,
 * which stamps the file and record key on the entry. The record must be a JSON object, because
 * TryGetProperty throws on other kinds.
 */
using System.Globalization;
using System.Text.Json;

namespace Dovelane;

/// <summary>Reads the fields of one table record by exact name; an absent or unreadable field keeps its default.</summary>
internal sealed class RecordReader(string file, string key, JsonElement record, List<DataProblem> problems)
{
    public string File { get; } = file;

    public string Key { get; } = key;

    public int Int(string name, int fallback = 0)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return fallback;
        }

        var number = ToInt(value);
        // Only a field that is present gets here, so an explicit null or 1.5 is reported and then
        // read as the fallback.
        if (number is null)
        {
            Report(name, "is not a whole number");
        }

        return number ?? fallback;
    }

    public float Float(string name)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return 0f;
        }

        if (value.ValueKind == JsonValueKind.Number && value.TryGetSingle(out var number))
        {
            return number;
        }

        Report(name, "is not a number");
        return 0f;
    }

    public string Text(string name)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return "";
        }

        // Nothing is reported here: a number such as 12 comes back as its raw text "12", and null
        // as the empty string.
        return value.ValueKind switch
        {
            JsonValueKind.String => value.GetString() ?? "",
            JsonValueKind.Null => "",
            _ => value.GetRawText(),
        };
    }

    public bool Bool(string name)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return false;
        }

        if (value.ValueKind is JsonValueKind.True or JsonValueKind.False)
        {
            return value.GetBoolean();
        }

        Report(name, "is not true or false");
        return false;
    }

    public List<int> IntList(string name)
    {
        var list = List(name, DataAssistantS.ObjectToList_int);
        // Convert may drop entries, so a shorter result reveals them: three elements giving two
        // values make one report. The array check keeps a non-array, already reported by List,
        // from being reported twice.
        if (record.TryGetProperty(name, out var value) && value.ValueKind == JsonValueKind.Array && value.GetArrayLength() != list.Count)
        {
            Report(name, "holds an entry that is not a whole number; left out");
        }

        return list;
    }

    public List<string> TextList(string name) =>
        List(name, DataAssistantS.ObjectToList_string);

    public void Report(string field, string message) =>
        DataProblem.Report(problems, new DataProblem(File, Key, field, message));

    /// <summary>
    /// Accepts 12 and "12" alike; "-3" passes, but " 12", "1,000" and values beyond 32 bits give
    /// null.
    /// </summary>
    internal static int? ToInt(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Number when value.TryGetInt32(out var n) => n,
        JsonValueKind.String when int.TryParse(value.GetString(), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var n) => n,
        _ => null,
    };

    private List<T> List<T>(string name, Func<JsonElement, List<T>> convert)
    {
        if (!record.TryGetProperty(name, out var value))
        {
            return [];
        }

        if (value.ValueKind != JsonValueKind.Array)
        {
            Report(name, "is not an array; read as empty");
            return [];
        }

        return convert(value);
    }
}
