namespace Dovelane;

/// <summary>Local stand-in for the server functions; starting it does nothing, as in the real service.</summary>
public sealed class ServerAssistantS : Singleton<ServerAssistantS>
{
    public void Initialize()
    {
    }
}
