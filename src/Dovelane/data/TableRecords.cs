using System.Text.Json;

namespace Dovelane;

/// <summary>Splits the text of one table file into its records, reporting what is not a table.</summary>
internal static class TableRecords
{
    /// <summary>Each member whose value is an object, in file order; empty for empty text or text that is no JSON object.</summary>
    public static List<RecordReader> Read(string text, string file, List<DataProblem> problems)
    {
        var records = new List<RecordReader>();
        if (string.IsNullOrWhiteSpace(text))
        {
            return records;
        }

        if (!TryParse(text, out var root, out var fault))
        {
            DataProblem.Report(problems, new DataProblem(file, "-", "-", fault + "; the table stays empty"));
            return records;
        }

        foreach (var member in root.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
            {
                records.Add(new RecordReader(file, member.Name, member.Value, problems));
            }
            else
            {
                DataProblem.Report(problems, new DataProblem(file, member.Name, "-", "the record is not an object; left out"));
            }
        }

        if (records.Count == 0)
        {
            DataProblem.Report(problems, new DataProblem(file, "-", "-", "holds no records; the table stays empty"));
        }

        return records;
    }

    /// <summary>Why the text would give an empty table ("is not JSON (…)", "holds no records"); null when it holds a record.</summary>
    public static string? Fault(string text)
    {
        if (!TryParse(text, out var root, out var fault))
        {
            return "is " + fault;
        }

        return root.EnumerateObject().Any(m => m.Value.ValueKind == JsonValueKind.Object) ? null : "holds no records";
    }

    private static bool TryParse(string text, out JsonElement root, out string fault)
    {
        root = default;
        try
        {
            using var document = JsonDocument.Parse(text);
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            fault = $"not JSON ({e.Message})";
            return false;
        }

        fault = root.ValueKind == JsonValueKind.Object ? "" : "not a JSON object";
        return fault.Length == 0;
    }
}
