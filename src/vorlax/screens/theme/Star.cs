namespace Vorlax.Screens;

/// <summary>A star: gold when it is earned, an outline while it is not.</summary>
public sealed class Star : Image
{
    public static readonly Sprite Filled = Sprite.Named("ui/star");
    public static readonly Sprite Empty = Sprite.Named("ui/star-empty");

    public Star(float size = 26) : base(Empty) => Size = new Vector2(size);

    public bool Earned
    {
        get => Sprite == Filled;
        set => Sprite = value ? Filled : Empty;
    }

    /// <summary>Lights it with a pop.</summary>
    public void Earn()
    {
        (Earned, Scale, Rotation) = (true, 2.2f, -50);
        this.TweenScale(1, 0.35f).WithEase(Ease.OutBack);
        this.TweenRotation(0, 0.35f);
    }
}
