namespace Vorlax.Enemies;

/// <summary>Shows how hard the body works: the gear around the core races, and in the last phase it runs hot.</summary>
public sealed class HexatankEngine(Hexatank boss, Transform gear) : Drawable
{
    private float _heat;

    protected override void Update()
    {
        var wanted = boss.CurrentPhase switch
        {
            BossPhase.P3 => 1,
            BossPhase.P2 when boss.CurrentP2Atk != HexatankPhase2Atk.Shoot => 0.6f,
            _ => 0,
        };
        _heat = Maths.MoveTowards(_heat, wanted, 2 * Time.Delta);
        gear.Rotate((50 + 400 * _heat) * boss.Animator.Delta);
    }

    protected override void Draw(Painter painter)
    {
        var throb = _heat * Maths.Pulse(Time.Now, 2.5f);
        var color = Color.Lerp(boss.Type.Color, HexatankTemplate.Fire, _heat);
        painter.Glow(Vector2.Zero, 2.3f + 0.3f * throb, color.Faded(0.35f + 0.3f * _heat));
    }
}
