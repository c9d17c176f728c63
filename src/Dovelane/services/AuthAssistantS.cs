namespace Dovelane;

/// <summary>Local stand-in for sign-in: the player is always a guest known by the device.</summary>
public sealed class AuthAssistantS : Singleton<AuthAssistantS>
{
    public const string TypeGuest = "GUEST";
    public const string TypeApple = "APPLE";
    public const string TypeFacebook = "FACEBOOK";

    public bool IsInitialized { get; private set; }

    public string CurrentType { get; private set; } = TypeGuest;

    public void Initialize()
    {
        CurrentType = TypeGuest;
        IsInitialized = true;
    }
}
