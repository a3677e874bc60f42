namespace Vorlax.Screens;

/// <summary>Gives the control that it is on the look of its state, and glides from one look to the next.</summary>
public sealed class ControlSkin : Component
{
    private const float BlendRate = 22;
    private const float BracketLength = 14;

    private readonly Plate _plate = Theme.NewPlate();
    private ControlState _state;
    private Look _look;

    public Color Accent { get; set; } = Palette.Cyan;

    /// <summary>
    /// The main action of its screen, which lights up more than the others and keeps its colour at rest. Only the
    /// highlighted control is lit: a screen names its main action as the control that it starts from.
    /// </summary>
    public bool Primary { get; set; }

    /// <summary>The item that is chosen, as a tab is: filled at rest, but not lit.</summary>
    public bool Chosen { get; set; }

    /// <summary>Keeps the plate dark, for a control with much in it to read.</summary>
    public bool Subtle { get; set; }

    /// <summary>Shows this state whatever the control's own is.</summary>
    public ControlState? Forced { get; set; }

    /// <summary>The colour for the control's text and icon.</summary>
    public Color Ink => _look.Ink;

    private ControlState State => Forced ?? ((Control)Owner).State;

    public void Draw(Painter painter, Rect rect)
    {
        (_plate.Fill, _plate.Edge, _plate.Glow) = (_look.Fill, _look.Edge, Accent.Faded(_look.Glow));
        _plate.EdgeWidth = 1.5f + _look.Glow;
        _plate.Draw(painter, rect);
        if (_look.Brackets > 0.02f)
            DrawBrackets(painter, rect.Inflated(9 - 4 * _look.Brackets));
    }

    protected override void OnEnable() => _look = LookOf(_state = State);

    protected override void Start() => OnEnable();

    protected override void Update()
    {
        // The control that a screen starts from lights up again, silently, when the mouse leaves another.
        var state = State;
        if (_state is ControlState.Rest && (state is ControlState.Focus || (state is ControlState.Hover && UnderPointer)))
            UiSound.Play(UiSound.Hover);
        _state = state;
        _look = _look.Towards(LookOf(state), state == ControlState.Pressed ? 1 : BlendRate * Time.RealDelta);
    }

    private Look LookOf(ControlState state) => state switch
    {
        ControlState.Disabled => new(Theme.Well.Faded(0.7f), Palette.Edge.Faded(0.55f), Palette.QuietText.Faded(0.5f)),
        ControlState.Pressed => new(Tinted(0.68f), Palette.White, Color.White, Glow: 1),
        ControlState.Focus => new(Tinted(0.42f), Accent, Color.White, Glow: 0.9f, Brackets: 1),
        ControlState.Hover when Primary && !UnderPointer => new(Tinted(0.3f), Accent, Palette.White, Glow: 0.55f),
        ControlState.Hover when Primary => new(Tinted(0.48f), Accent, Color.White, Glow: 0.9f),
        ControlState.Hover => new(Tinted(0.16f), Accent.Faded(0.85f), Palette.White, Glow: 0.25f),
        _ when Chosen => new(Color.Lerp(Palette.Panel, Accent, 0.16f).Faded(0.94f), Accent.Faded(0.7f), Palette.White),
        _ when Primary => new(Theme.Surface, Accent.Faded(0.45f), Theme.ControlText),
        _ => new(Theme.Surface, Theme.ControlEdge, Theme.ControlText),
    };

    private bool UnderPointer => ((Control)Owner).IsHovered || Forced is not null;

    private Color Tinted(float share) => Color.Lerp(Palette.Panel, Accent, Subtle ? share * 0.25f : share).Faded(0.94f);

    /// <summary>On the two square corners: what tells the focus from a button that is merely lit.</summary>
    private void DrawBrackets(Painter painter, Rect rect)
    {
        var pen = new Pen(Palette.White.Faded(_look.Brackets), 2.5f);
        Draw(new Vector2(rect.Right, rect.Y), -BracketLength);
        Draw(new Vector2(rect.X, rect.Bottom), BracketLength);

        void Draw(Vector2 corner, float arm)
        {
            painter.Line(corner, corner + new Vector2(arm, 0), pen);
            painter.Line(corner, corner - new Vector2(0, arm), pen);
        }
    }

    private readonly record struct Look(Color Fill, Color Edge, Color Ink, float Glow = 0, float Brackets = 0)
    {
        public Look Towards(Look other, float share) => new(
            Color.Lerp(Fill, other.Fill, share),
            Color.Lerp(Edge, other.Edge, share),
            Color.Lerp(Ink, other.Ink, share),
            Maths.Lerp(Glow, other.Glow, share),
            Maths.Lerp(Brackets, other.Brackets, share));
    }
}
