using System.Text.Json.Nodes;
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

/// <summary>A scratch copy of a table folder (or some of its files) whose records can be changed field by field.</summary>
internal sealed class PatchedTables : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public PatchedTables(string fixture = "Clean")
        : this(DataFixture.Folder(fixture), Directory.GetFiles(DataFixture.Folder(fixture)).Select(System.IO.Path.GetFileName).ToArray()!)
    {
    }

    public PatchedTables(string source, params string[] files)
    {
        foreach (var file in files)
        {
            File.Copy(System.IO.Path.Combine(source, file), _folder.File(file));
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

    /// <summary>Rewrites a file in the packed form the game also reads.</summary>
    public void Pack(string file) => _folder.Write(file, PackedText.Pack(File.ReadAllText(_folder.File(file))));

    public void Dispose() => _folder.Dispose();
}
