namespace Dovelane.Desktop;

/// <summary>The program's exit codes, as documented in the README.</summary>
internal static class ExitCodes
{
    public const int Ok = 0;
    public const int Unexpected = 1;

    /// <summary>--check-data found problems in the tables (shares 1: the check itself never fails otherwise).</summary>
    public const int DataProblems = 1;
    public const int Usage = 2;
    public const int ScriptFailed = 3;
    public const int DataFolder = 4;
    public const int NoWindow = 5;
    public const int GalleryNotWritten = 6;
}
