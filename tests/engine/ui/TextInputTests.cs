/*
 * Drives one text field on a headless host with simulated keys, mouse and clipboard, and compares
 * the text that results. The constructor puts the field on a canvas and clicks it, so a test
 * starts with the field selected. xUnit builds a new instance for each case, so no text or
 * clipboard carries over.
 */
namespace Vorlax.Engine.Tests;

public sealed class TextInputTests : IDisposable
{
    private readonly HeadlessHost _host = HeadlessHost.Empty();
    private readonly TextInput _input = new() { Size = new(400, 50) };

    public TextInputTests()
    {
        Scenes.Spawn(new Canvas { Children = { _input } });
        _host.Click(_input);
    }

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData("one two", "one twX", Key.Backspace)]
    [InlineData("one two", "one X", Key.LeftCtrl, Key.Backspace)]
    [InlineData("one two", "Xne two", Key.Home, Key.Delete)]
    [InlineData("one two", "one twX", Key.LeftShift, Key.LeftArrow)]
    [InlineData("one two", "X", Key.LeftCtrl, Key.A)]
    [InlineData("a😀", "aX", Key.Backspace)]
    [InlineData("a😀", "aX😀", Key.LeftArrow)]
    [InlineData("", "X", Key.Delete, Key.RightArrow, Key.Backspace)]
    public void Keys_edit_by_whole_letters(string typed, string expected, params Key[] keys)
    {
        _host.Type(typed);
        _host.Tap(keys);
        // The typed X shows where the caret or selection ended: after Shift and Left the last "o"
        // is selected, so X replaces it and gives "one twX".
        _host.Type("X");
        Assert.Equal(expected, _input.Text);
    }

    [Fact]
    public void A_paste_loses_its_line_breaks_and_what_is_too_long()
    {
        (_input.MaxLength, _host.Platform.Clipboard) = (5, "ab\r\ncd😀");
        // Without its breaks the paste is "abcd" and an emoji of two UTF-16 units, six in all;
        // over the limit of 5, the emoji goes whole, not by half.
        _host.Tap(Key.LeftCtrl, Key.V);
        Assert.Equal("abcd", _input.Text);
    }

    [Theory]
    [InlineData(false, "secret", "secret")]
    [InlineData(true, "••••••", "")]
    public void What_the_mouse_selects_is_copied_unless_it_is_a_password(bool password, string shown, string copied)
    {
        (_input.IsPassword, _input.Text) = (password, "secret");
        _host.Drag(_input.ScreenRect.Center, _input.ScreenRect.Min);
        _host.Tap(Key.LeftCtrl, Key.C);
        Assert.Equal((shown, copied), (_input.ShownText, _host.Platform.Clipboard));
    }

    [Fact]
    public void The_window_is_asked_for_text_only_while_the_field_is_selected()
    {
        Assert.True(Devices.Keyboard.WantsText);
        // The point (1, 1) lies off the field, so this click deselects it.
        _host.Click(Vector2.One);
        _host.Type("lost");
        Assert.Equal((false, ""), (Devices.Keyboard.WantsText, _input.Text));
    }
}
