namespace Dovelane;

/// <summary>Names of the waits of the start, in the order they come; each names one service's readiness.</summary>
public static class StartupStep
{
    public const string Analytics = "analytics";
    public const string DataTables = "data tables";
    public const string VersionCheck = "version check";
    public const string SignIn = "sign-in";
    public const string Backend = "backend";
    public const string CloudSave = "cloud save";
}
