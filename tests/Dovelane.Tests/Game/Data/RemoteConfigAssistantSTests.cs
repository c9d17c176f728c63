/*
 * Tests where the remote text for the reaching-product table comes from: an environment variable
 * first, then a local JSON file in the data folder, and otherwise the empty string. Environment
 * variables and the static Instance are shared by the whole process, so the class joins the
 * ProcessWideState collection, whose tests xUnit does not run in parallel with each other.
 */
using Dovelane.Tests.Automation;

namespace Dovelane.Tests.Game.Data;

[Collection(ProcessWideState.Name)]
public sealed class RemoteConfigAssistantSTests : IDisposable
{
    private readonly ScratchFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void TheLocalFileGivesTheValueOfItsKey()
    {
        // The value is a JSON string that itself holds JSON; Fetch returns it with the escapes
        // undone.
        _folder.Write(RemoteConfigAssistantS.LocalFileName, """{"Key_Info_ReachingProduct": "{\"A\": {}}"}""");

        Assert.Equal("""{"A": {}}""", RemoteConfigAssistantS.Fetch(RemoteConfigAssistantS.Key_Info_ReachingProduct, _folder.Path));
    }

    [Fact]
    public void TheEnvironmentWinsOverTheLocalFile()
    {
        const string variable = RemoteConfigAssistantS.EnvironmentPrefix + RemoteConfigAssistantS.Key_Info_ReachingProduct;
        _folder.Write(RemoteConfigAssistantS.LocalFileName, """{"Key_Info_ReachingProduct": "from file"}""");
        Environment.SetEnvironmentVariable(variable, "from environment");
        try
        {
            Assert.Equal("from environment", RemoteConfigAssistantS.Fetch(RemoteConfigAssistantS.Key_Info_ReachingProduct, _folder.Path));
        }
        finally
        {
            // Null deletes the variable. Left set, it would win over the local file in later
            // tests.
            Environment.SetEnvironmentVariable(variable, null);
        }
    }

    /// <summary>
    /// The rows are no file, a file that does not parse, a value that is a number and not a string,
    /// and a file without the key.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("not json")]
    [InlineData("""{"Key_Info_ReachingProduct": 5}""")]
    [InlineData("""{"Other": "x"}""")]
    public void WithoutAUsableValueTheRemoteTextIsEmpty(string? file)
    {
        if (file is not null)
        {
            _folder.Write(RemoteConfigAssistantS.LocalFileName, file);
        }

        Assert.Equal("", RemoteConfigAssistantS.Fetch(RemoteConfigAssistantS.Key_Info_ReachingProduct, _folder.Path));
    }

    [Fact]
    public void WithFetchingOffItIsDoneAtOnceAndEmpty()
    {
        _folder.Write(RemoteConfigAssistantS.LocalFileName, """{"Key_Info_ReachingProduct": "{}"}""");
        _ = new Dovelane.Engine.World(new Dovelane.Engine.WorldOptions { DataFolder = _folder.Path });
        var remote = RemoteConfigAssistantS.Instance!;
        remote.on_ab_remote_fetch = false;

        remote.Initialize();

        // No frame is stepped, so the flag must be set by the time Initialize returns.
        Assert.True(remote.IsRemoteSyncDone);
        Assert.Equal("", remote.Info_ReachingProduct_Data);
    }
}
