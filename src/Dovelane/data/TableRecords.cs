using System.Text.Json;
using Dovelane.Engine;

namespace Dovelane;

/// <summary>Splits the text of one table file into its records, reporting what is not a table.</summary>
internal static class TableRecords
{
    /// <summary>Each member whose value is an object, in file order; empty for empty text or text that is no JSON object.</summary>
    public static List<RecordReader> Read(string text, string file)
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
            Log.Report(nameof(DataAssistantS), "Load", $"{file}: not JSON ({e.Message}); the table stays empty");
            return records;
        }

        if (root.ValueKind != JsonValueKind.Object)
        {
            Log.Report(nameof(DataAssistantS), "Load", $"{file}: not a JSON object; the table stays empty");
            return records;
        }

        foreach (var member in root.EnumerateObject())
        {
            if (member.Value.ValueKind == JsonValueKind.Object)
            {
                records.Add(new RecordReader(file, member.Name, member.Value));
            }
            else
            {
                Log.Report(nameof(DataAssistantS), "Load", $"{file}: {member.Name}: the record is not an object; left out");
            }
        }

        return records;
    }
}
