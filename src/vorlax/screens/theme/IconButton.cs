namespace Vorlax.Screens;

/// <summary>A square button with a white sprite, which takes the colour of the button's state.</summary>
public sealed class IconButton : PlateButton
{
    public IconButton(string sprite) : base(sprite)
    {
        (Size, Padding, Skin.Subtle) = (new Vector2(Theme.SmallControlHeight), 7, false);
        Children.Add(Icon = new Image(sprite));
    }

    public Image Icon { get; }

    protected override void Draw(Painter painter)
    {
        Icon.Tint = Skin.Ink;
        base.Draw(painter);
    }
}
