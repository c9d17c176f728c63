namespace Dovelane.Tests.Game.Data;

/// <summary>The small table folders under Fixtures/JsonData, loaded the way the game loads its tables.</summary>
internal static class DataFixture
{
    public static string Folder(string name) => Path.Combine(AppContext.BaseDirectory, "Fixtures", "JsonData", name);

    public static DataAssistantS Load(string name = "Clean", string persistentFolder = "", string remote = "")
    {
        var data = new DataAssistantS { SourceFolder = Folder(name), PersistentFolder = persistentFolder };
        data.LoadAll(remote);
        return data;
    }
}
