namespace Vorlax.Enemies;

/// <summary>The boss's name over its life bar. What a hit takes lingers behind the bar and drains away.</summary>
public sealed class GameBoss_UI(Caption name) : Component
{
    private readonly float _lostLifeAnimDuration = 1;
    private EnemyBaseBoss? _boss;

    /// <summary>From 0 to 1.</summary>
    public float BossLife { get; private set; } = 1;

    /// <summary>Where the lost part of the bar ends, from 0 to 1.</summary>
    public float LostLife { get; private set; } = 1;

    public Color Color => _boss?.Type.Color ?? Palette.Red;

    public void Init(EnemyBaseBoss boss)
    {
        _boss = boss;
        BossLife = LostLife = 1;
        name.Text = LanguageManager.GetLabel("ENEMY", boss.Type.ToString());
        name.Color = Color.Lerp(Color, Palette.White, 0.35f);
        boss.OnBossLifeChanged.AddListener(OnBossLifeChanged);
    }

    private void OnBossLifeChanged()
    {
        if (_boss is null)
            return;
        BossLife = (float)_boss.CurrentLife / _boss.MaxLife;
        this.KillTweens();
        Tween.To(this, () => LostLife, value => LostLife = value, BossLife, _lostLifeAnimDuration)
            .WithEase(Ease.InQuad);
    }
}
