namespace Vorlax.Screens;

/// <summary>The pooled sparkle of a result line. Its object's (x, z) is a point in window pixels.</summary>
public sealed class ScoreLineParticle : Component, IOverlay
{
    public const string PoolName = "AddScoreLine";

    private const float Duration = 0.2f;

    private float _age;

    public ScoreLine? ScoreLine { get; set; }

    public int SortOrder => 100;

    public static SceneObject Build() => new(PoolName) { Components = { new ScoreLineParticle() } };

    public void Draw(Painter painter) =>
        Sparkle.Draw(painter, Transform.Position.XZ, 30 * Canvas.ScaleFactor, _age / Duration, Palette.Cyan);

    protected override void OnEnable() => _age = 0;

    protected override void Update()
    {
        if ((_age += Time.RealDelta) < Duration)
            return;
        ScoreLine?.OnParticleDone();
        Owner.Active = false;
    }
}
