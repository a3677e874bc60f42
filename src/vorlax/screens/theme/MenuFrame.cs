namespace Vorlax.Screens;

/// <summary>What every menu shares: the floor, and a back button and a title over its <see cref="Content"/>.</summary>
public class MenuFrame : Canvas
{
    public MenuFrame(string title = "")
    {
        Back = new TextButton("COMMON", "TXT_Back")
        {
            Height = Theme.SmallControlHeight,
            MinWidth = 110,
            Cancels = true,
        };
        Title = new Title(title) { Margin = (12, 0) };
        Header = new Row("Header")
        {
            Height = Theme.SmallControlHeight,
            Spacing = Theme.Gap,
            Children = { Back, Title, new Spacer() },
        };
        Components.Add(Backdrop);
        Children.Add(new SafeFrame
        {
            Padding = (50, 40, 50, 44),
            Children = { new Column { Spacing = 28, Children = { Header, Content } } },
        });
    }

    public MenuFrame(string section, string key) : this() => Title.Translated(section, key);

    /// <summary>Escape and the gamepad's east button press it too.</summary>
    public TextButton Back { get; }

    public Label Title { get; }

    public MenuBackdrop Backdrop { get; } = new();

    /// <summary>What is added to it stands at the right, as the currency bar does.</summary>
    public Row Header { get; }

    /// <summary>The 1180 by 566 units under the header. Dialogs go among the frame's own children.</summary>
    public Widget Content { get; } = new("Content") { Grow = 1 };
}
