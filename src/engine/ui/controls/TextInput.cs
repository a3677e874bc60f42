namespace Vorlax.Engine.UI;

/// <summary>A text that the player types while it is selected.</summary>
public partial class TextInput(string? name = null) : Control(name), IDragHandler
{
    private readonly TextEditor _editor = new();

    /// <summary>Raised for every change, also those made by code.</summary>
    public GameEvent<string> Changed { get; } = new();

    /// <summary>Raised by Enter in a field of one line.</summary>
    public GameEvent<string> Submitted { get; } = new();

    public string Text
    {
        get => _editor.Text;
        set => Edit(editor => editor.Text = value);
    }

    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Shows dots, and refuses to be copied.</summary>
    public bool IsPassword { get => _editor.IsSecret; set => _editor.IsSecret = value; }

    public bool Multiline { get => _editor.AllowsLineBreaks; init => _editor.AllowsLineBreaks = value; }

    public bool IsEditing => IsSelected && IsInteractable;

    /// <summary>Changes the text as typing would.</summary>
    public void Edit(Action<TextEditor> edit)
    {
        var before = Text;
        edit(_editor);
        _blinkStart = Time.RealNow;
        if (Text != before)
            Changed.Invoke(Text);
    }

    public override void OnPointerDown(Pointer pointer) =>
        PlaceCaret(pointer, extend: Devices.Keyboard.Modifiers.HasFlag(KeyModifiers.Shift));

    public void OnDrag(Pointer pointer) => PlaceCaret(pointer, extend: true);

    /// <summary>Says whether the key was used. An arrow at the end of the text is left to move the selection.</summary>
    internal bool Take(Keystroke stroke)
    {
        if (Multiline && stroke.Key is Key.Enter or Key.NumpadEnter)
            stroke = new Keystroke(Key.None, stroke.Modifiers, "\n");

        var (before, used) = ((_editor.SelectionStart, _editor.SelectionEnd), false);
        Edit(editor => used = editor.Apply(stroke));
        var leaves = stroke is { Key: Key.LeftArrow or Key.RightArrow, IsRepeat: false, Modifiers: KeyModifiers.None }
            && before == (_editor.SelectionStart, _editor.SelectionEnd);
        return used && !leaves;
    }

    protected override void OnSubmit() => Submitted.Invoke(Text);

    private void PlaceCaret(Pointer pointer, bool extend)
    {
        var index = Lines.IndexAt(FromScreen(pointer.Position) - TextOrigin);
        Edit(editor => editor.MoveCaret(index, extend));
    }
}
