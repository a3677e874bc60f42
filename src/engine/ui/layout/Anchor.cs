namespace Vorlax.Engine.UI;

public enum Fit
{
    /// <summary>Takes all the room, unless the widget has a size of its own: then it is centred.</summary>
    Stretch,
    Start,
    Center,
    End,
}

/// <summary>Where a widget goes in the room that its parent gives it. By default it fills that room.</summary>
public readonly record struct Anchor(Fit X, Fit Y)
{
    public static Anchor TopLeft => new(Fit.Start, Fit.Start);

    public static Anchor Top => new(Fit.Center, Fit.Start);

    public static Anchor TopRight => new(Fit.End, Fit.Start);

    public static Anchor Left => new(Fit.Start, Fit.Center);

    public static Anchor Center => new(Fit.Center, Fit.Center);

    public static Anchor Right => new(Fit.End, Fit.Center);

    public static Anchor BottomLeft => new(Fit.Start, Fit.End);

    public static Anchor Bottom => new(Fit.Center, Fit.End);

    public static Anchor BottomRight => new(Fit.End, Fit.End);

    public static Anchor TopEdge => new(Fit.Stretch, Fit.Start);

    public static Anchor BottomEdge => new(Fit.Stretch, Fit.End);

    public static Anchor LeftEdge => new(Fit.Start, Fit.Stretch);

    /// <summary>How much of the spare room lies before the widget.</summary>
    internal static float Lead(Fit fit) => fit switch
    {
        Fit.Start => 0,
        Fit.End => 1,
        _ => 0.5f,
    };
}
