/*
 * A toggle drawn as a small dot, filled while it is on, with a second, wider ring whenever its
 * state is not Rest.
 */
namespace Vorlax.Screens;

public sealed class PageDot : Toggle
{
    public const float Side = 28;

    public PageDot(string name) : base(name) => (Size, OnClick) = (new Vector2(Side), AudioSound.PlayButtonClickSound);

    protected override void Draw(Painter painter)
    {
        // Being on counts as lit even at rest, so only an idle, unselected dot gets the half-faded
        // ring.
        var (center, lit) = (LocalRect.Center, IsOn || State != ControlState.Rest);
        if (IsOn)
            painter.FillCircle(center, 4.5f, Palette.Cyan);
        painter.Ring(center, 4.5f, new Pen(Palette.Cyan.Faded(lit ? 1 : 0.5f), 1.5f));
        if (State != ControlState.Rest)
            painter.Ring(center, 10, new Pen(IsFocused ? Palette.White : Palette.Cyan.Faded(0.5f), 2));
    }
}
