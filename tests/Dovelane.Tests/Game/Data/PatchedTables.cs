using System.Text.Json.Nodes;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

/// <summary>A scratch copy of a fixture folder whose records can be changed field by field.</summary>
internal sealed class PatchedTables : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public PatchedTables(string fixture = "Clean")
    {
        foreach (var file in Directory.GetFiles(DataFixture.Folder(fixture)))
        {
            File.Copy(file, _folder.File(System.IO.Path.GetFileName(file)));
        }
    }

    public string Path => _folder.Path;

    /// <summary>Sets the given fields of a record (the record is made when the file lacks it).</summary>
    public void Patch(string file, string record, string fields)
    {
        var table = JsonNode.Parse(File.ReadAllText(_folder.File(file)))!.AsObject();
        if (table[record] is not JsonObject target)
        {
            target = [];
            table[record] = target;
        }

        foreach (var (name, value) in JsonNode.Parse(fields)!.AsObject())
        {
            target[name] = value?.DeepClone();
        }

        _folder.Write(file, table.ToJsonString());
    }

    public void Dispose() => _folder.Dispose();
}
