/*
 * Keeps a string with a caret and an anchor; the selection is whatever lies between the two.
 * Typing, pasting, cutting and erasing end in Insert, which swaps the selection for new text, and
 * Apply picks the edit or caret move for a keystroke. Indexes count chars, but steps from one to
 * the next go by whole text elements, so that an accent stays with its letter.
 */
namespace Vorlax.Engine.UI;

/// <summary>A text with a caret and a selection, and what the keys do to them.</summary>
public sealed class TextEditor
{
    /// <summary>
    /// The end of the selection that stays put while the caret extends it; equal to Caret when
    /// nothing is selected.
    /// </summary>
    private int _anchor;

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get;
        set
        {
            // Stored first, because MoveCaret clamps to the length of the current text.
            field = value;
            MoveCaret(value.Length, extend: false);
        }
    } = "";

    public int Caret { get; private set; }

    public int SelectionStart => Math.Min(Caret, _anchor);

    public int SelectionEnd => Math.Max(Caret, _anchor);

    public int MaxLength { get; set; } = 1000;

    /// <summary>A secret never reaches the clipboard.</summary>
    public bool IsSecret { get; set; }

    public bool AllowsLineBreaks { get; set; }

    private bool HasSelection => Caret != _anchor;

    public void MoveCaret(int index, bool extend)
    {
        Caret = Math.Clamp(index, 0, Text.Length);
        if (!extend)
            _anchor = Caret;
    }

    public void SelectAll() => (_anchor, Caret) = (0, Text.Length);

    /// <summary>Replaces the selection with as much of the text as is allowed.</summary>
    public void Insert(string typed)
    {
        typed = string.Concat(typed.Where(sign => !char.IsControl(sign) || (sign == '\n' && AllowsLineBreaks)));
        // Both sides are taken before Text is set, since its setter moves the caret and drops the
        // selection.
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var kept = 0;
        // Adds whole text elements while they fit: with a limit of 5, typing xyz after abc keeps
        // xy.
        while (kept < typed.Length && before.Length + After(typed, kept) + after.Length <= MaxLength)
            kept = After(typed, kept);
        Text = before + typed[..kept] + after;
        MoveCaret(before.Length + kept, extend: false);
    }

    public void Backspace() => Erase(Previous(byWord: false));

    /// <summary>Says whether the key means something to a text.</summary>
    public bool Apply(Keystroke stroke)
    {
        var (extend, shortcut) = (stroke.Shift, stroke.IsShortcut);
        switch (stroke.Key)
        {
            case Key.None: Insert(stroke.Text ?? ""); break;
            case Key.Backspace: Erase(Previous(shortcut)); break;
            case Key.Delete: Erase(Next(shortcut)); break;
            case Key.LeftArrow: MoveCaret(HasSelection && !extend ? SelectionStart : Previous(shortcut), extend); break;
            case Key.RightArrow: MoveCaret(HasSelection && !extend ? SelectionEnd : Next(shortcut), extend); break;
            case Key.Home: MoveCaret(0, extend); break;
            case Key.End: MoveCaret(Text.Length, extend); break;
            case Key.A when shortcut: SelectAll(); break;
            case Key.C when shortcut: Copy(); break;
            case Key.X when shortcut: Cut(); break;
            case Key.V when shortcut: Insert(Application.Platform.Clipboard); break;
            default: return stroke.Key == Key.Space;
        }
        return true;
    }

    /// <summary>The index after the letter at this one, with its accents or its other half.</summary>
    internal static int After(string text, int index) =>
        index + System.Globalization.StringInfo.GetNextTextElementLength(text, index);

    private void Erase(int upTo)
    {
        // Without a selection, the stretch up to the given index becomes one, for Insert to
        // replace with nothing.
        if (!HasSelection)
            MoveCaret(upTo, extend: true);
        Insert("");
    }

    private void Copy()
    {
        if (HasSelection && !IsSecret)
            Application.Platform.Clipboard = Text[SelectionStart..SelectionEnd];
    }

    private void Cut()
    {
        Copy();
        Insert("");
    }

    private int Previous(bool byWord)
    {
        // Text elements are walked forwards from 0, keeping the last hit before the caret. By word
        // in "one two", 7 leads to 4 and 4 leads to 0.
        var found = 0;
        for (var index = 0; index < Caret; index = After(Text, index))
            found = !byWord || StartsWord(index) ? index : found;
        return found;
    }

    private int Next(bool byWord)
    {
        var index = After(Text, Caret);
        while (byWord && index < Text.Length && !StartsWord(index))
            index = After(Text, index);
        return index;
    }

    /// <summary>
    /// A secret has no word starts, so a jump by word runs to either end and does not show where
    /// its blanks are.
    /// </summary>
    private bool StartsWord(int index) =>
        !IsSecret && index > 0 && char.IsWhiteSpace(Text[index - 1]) && !char.IsWhiteSpace(Text[index]);
}
