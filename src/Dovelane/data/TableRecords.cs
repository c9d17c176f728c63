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

        JsonElement root;
        try
        {
            using var document = JsonDocument.Parse(text);
            root = document.RootElement.Clone();
        }
        catch (JsonException e)
        {
            DataProblem.Report(problems, new DataProblem(file, "-", "-", $"not JSON ({e.Message}); the table stays empty"));
            return records;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            DataProblem.Report(problems, new DataProblem(file, "-", "-", "not a JSON object; the table stays empty"));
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

        return records;
    }
}
