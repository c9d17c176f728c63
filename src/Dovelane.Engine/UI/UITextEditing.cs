namespace Dovelane.Engine;

/// <summary>One frame of editing a line of text at a caret: typed characters, then the editing keys.</summary>
internal static class UITextEditing
{
    /// <summary>Edits <paramref name="text"/> in place and returns the new caret position.</summary>
    public static int Apply(InputState input, ref string text, int caret, int maxLength)
    {
        var typed = input.TypedCharacters;
        for (var i = 0; i < typed.Count; i++)
        {
            var c = typed[i];
            if (char.IsControl(c))
            {
                continue; // Enter, Tab and Backspace also arrive as keys
            }

            if (maxLength > 0 && text.Length >= maxLength)
            {
                break;
            }

            text = string.Concat(text.AsSpan(0, caret), new ReadOnlySpan<char>(in c), text.AsSpan(caret));
            caret++;
        }

        if (input.WasKeyPressed(Key.Backspace) && caret > 0)
        {
            text = text.Remove(caret - 1, 1);
            caret--;
        }

        if (input.WasKeyPressed(Key.Delete) && caret < text.Length)
        {
            text = text.Remove(caret, 1);
        }

        if (input.WasKeyPressed(Key.Left))
        {
            caret = Math.Max(0, caret - 1);
        }

        if (input.WasKeyPressed(Key.Right))
        {
            caret = Math.Min(text.Length, caret + 1);
        }

        if (input.WasKeyPressed(Key.Home))
        {
            caret = 0;
        }

        if (input.WasKeyPressed(Key.End))
        {
            caret = text.Length;
        }

        return caret;
    }
}
