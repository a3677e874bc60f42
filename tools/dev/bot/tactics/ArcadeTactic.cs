namespace Vorlax.Dev;

/// <summary>Life has to last for the whole run.</summary>
public sealed class ArcadeTactic : Tactic
{
    public override IReadOnlyList<Power> Loadout => [Power.ShockWave, Power.Invulnerability];

    protected override float Caution => 6;

    public override bool Suits(Level_SO? level) => level is ArcadeLevel_SO;
}
