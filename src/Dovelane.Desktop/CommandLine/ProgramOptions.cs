namespace Dovelane.Desktop.CommandLine;

/// <summary>What the command line asked for.</summary>
internal sealed record ProgramOptions
{
    public string? DataDir { get; init; }

    public int? Seed { get; init; }

    /// <summary>The wall clock's starting moment (UTC); setting it runs the game on a manual clock.</summary>
    public DateTime? Clock { get; init; }

    public string? Script { get; init; }

    public bool Headless { get; init; }

    public WindowSize? Window { get; init; }

    public bool Fullscreen { get; init; }

    /// <summary>Language code of the texts ("ko"); wins over the player's saved choice and the system's.</summary>
    public string? Language { get; init; }

    /// <summary>Where to draw the contact sheet of every sprite and effect, instead of playing.</summary>
    public string? Gallery { get; init; }

    /// <summary>The folder of tables to check instead of playing; empty: the shipped tables.</summary>
    public string? CheckData { get; init; }

    /// <summary>Where to write the window's frame-time figures when the program ends (a hidden option).</summary>
    public string? FrameTimesFile { get; init; }
}
