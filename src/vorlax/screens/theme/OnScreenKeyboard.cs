/*
 * Edits a text field through a grid of keys in a dialog. Open resets the signs, puts the caret at
 * the end and shows the dialog. From then on each typing key goes through Edit, which changes the
 * real field first and then copies its text into the preview. The preview is only a mirror: it
 * takes no pointer and no navigation.
 */
namespace Vorlax.Screens;

/// <summary>Types into a field for players who have no keys.</summary>
public sealed class OnScreenKeyboard : Dialog
{
    /// <summary>
    /// Plain and Shifted must stay equally long, now 40 signs or four rows of ten: the keys are
    /// made from Plain, and ShowSigns writes to the caps by position. A longer string would run
    /// past the caps, a shorter one would leave old signs standing.
    /// </summary>
    private const string Plain = "1234567890qwertyuiopasdfghjkl@zxcvbnm.-_";
    private const string Shifted = "!?#$%&*+()QWERTYUIOPASDFGHJKL'ZXCVBNM,:/";

    private readonly TextField _field;
    private readonly TextField _preview = new() { Navigable = false, IgnoresPointer = true };
    private readonly List<Label> _caps = [];
    private string _signs = Plain;

    public OnScreenKeyboard(TextField field) : base(width: 760)
    {
        _field = field;
        Body.Children.Add(_preview);
        Body.Children.Add(new Grid
        {
            Columns = 10,
            Spacing = 10,
            Children = { Enumerable.Range(0, Plain.Length).Select(NewKey) },
        });
        Body.Children.Add(new Row
        {
            Spacing = 10,
            Children =
            {
                new TextButton("COMMON", "TXT_KeyShift")
                {
                    Grow = 1,
                    OnClick = () => ShowSigns(_signs == Plain ? Shifted : Plain),
                },
                new TextButton("COMMON", "TXT_KeySpace")
                {
                    Grow = 1,
                    OnClick = () => Edit(editor => editor.Insert(" ")),
                },
                new TextButton("COMMON", "TXT_KeyErase")
                {
                    Grow = 1,
                    OnClick = () => Edit(editor => editor.Backspace()),
                },
                new TextButton("COMMON", "TXT_Ok") { Grow = 1, Primary = true, Cancels = true, OnClick = Hide },
            },
        });
    }

    public void Open()
    {
        ShowSigns(Plain);
        // Goes through Edit even though no text changes, because that also fills the preview
        // before the dialog is seen.
        Edit(editor => editor.MoveCaret(editor.Text.Length, extend: false));
        Show();
    }

    private PlateButton NewKey(int index)
    {
        var cap = new Label
        {
            Typeface = Typeface.Sans,
            FontSize = 24,
            Align = TextAlign.Center,
            Color = Palette.White,
        };
        _caps.Add(cap);
        // The click reads the cap's text when it happens, so one handler serves both sets of
        // signs. The name keeps the plain sign.
        return new PlateButton($"Key {Plain[index]}")
        {
            Height = 50,
            Sound = UiSound.Type,
            Skin = { Subtle = false },
            OnClick = () => Edit(editor => editor.Insert(cap.Text)),
            Children = { cap },
        };
    }

    private void ShowSigns(string signs)
    {
        _signs = signs;
        for (var i = 0; i < signs.Length; i++)
            _caps[i].Text = signs[i].ToString();
    }

    private void Edit(Action<TextEditor> edit)
    {
        // The preview gets line breaks as spaces, so "a", a break and "b" read "a b" there while
        // the field keeps the break.
        _field.Edit(edit);
        (_preview.IsPassword, _preview.Text) = (_field.IsPassword, _field.Text.ReplaceLineEndings(" "));
    }
}
