namespace Vorlax.Enemies;

/// <summary>A fading row of outlines from where the Blinker was to where it is, to show which way it went.</summary>
public sealed class BlinkerAfterimage(Blinker boss) : Drawable
{
    private const float Duration = 0.45f;
    private const int Ghosts = 4;

    private readonly Sprite _ghost = Sprite.Named("blinker/ghost");
    private (Vector2 From, Vector2 To) _jump;
    private float _jumpedAt = float.NegativeInfinity;

    protected override bool DrawsInWorldSpace => true;

    protected override void Start() => boss.Teleported.AddListener(
        from => (_jump, _jumpedAt) = ((from.XZ, boss.Body.Position.XZ), Time.Now));

    protected override void Draw(Painter painter)
    {
        var age = (Time.Now - _jumpedAt) / Duration;
        for (var i = 0; i < Ghosts && age < 1; i++)
        {
            var along = (float)i / Ghosts;
            var tint = Color.White.Faded(Maths.Clamp01(0.6f + 0.4f * along - age));
            painter.Sprite(_ghost, Vector2.Lerp(_jump.From, _jump.To, along), tint: tint);
        }
    }
}
