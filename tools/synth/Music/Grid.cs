namespace Dovelane.Synth.Music;

/// <summary>
/// Notes written on a grid, one token a step: anything but "-" and "." starts a note ("C5", a
/// chord degree "5", a drum hit "x"), "-" holds the note before it, "." is silence. A "|" marks
/// a bar line for the reader and takes no step.
/// </summary>
public static class Grid
{
    public static List<GridNote> Parse(string text, int stepsPerToken = 1)
    {
        var notes = new List<GridNote>();
        var step = 0;
        var open = -1;
        foreach (var token in text.Split((char[])[' ', '|', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (token == "-")
            {
                if (open >= 0)
                {
                    notes[open] = notes[open] with { Steps = notes[open].Steps + stepsPerToken };
                }
            }
            else if (token == ".")
            {
                open = -1;
            }
            else
            {
                notes.Add(new GridNote(step, stepsPerToken, token));
                open = notes.Count - 1;
            }

            step += stepsPerToken;
        }

        return notes;
    }

    /// <summary>The same bar (or bars) written <paramref name="times"/> times over.</summary>
    public static string Repeat(string bars, int times) => string.Join(" | ", Enumerable.Repeat(bars, times));
}
