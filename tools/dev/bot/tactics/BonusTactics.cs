namespace Vorlax.Dev;

/// <summary>Kills only count as a way to make room.</summary>
public sealed class SurviveTactic : Tactic
{
    protected override float Caution => 10;

    public override bool Suits(Level_SO? level) => level is BonusLevel_SO { BonusType: BonusLevelType.Survive };
}

/// <summary>The score is in chains of kills, and in the multiplier that a single hit takes away.</summary>
public sealed class ScoreTactic : Tactic
{
    protected override float Caution => 10;

    protected override float Greed => 0.8f;

    public override bool Suits(Level_SO? level) =>
        level is BonusLevel_SO { BonusType: BonusLevelType.ReachScoreWithEnemies or BonusLevelType.ReachScoreWithTime };
}

/// <summary>With no throw, all the speed comes from swinging between the magnets.</summary>
public sealed class NoThrowTactic : Tactic
{
    public override bool Suits(Level_SO? level) => level is BonusLevel_SO { BonusType: BonusLevelType.UnstableMagnet };

    public override IEnumerable<Move[]> Ideas(Situation situation, Skills skills)
    {
        for (var i = 0; i < 20; i++)
        {
            var magnet = skills.HandyMagnet;
            yield return [Move.Catch(magnet, skills.Chance.Range(0f, 360f)), .. skills.Swing()];
            yield return skills.Swing();
            yield return i % 4 == 0 ? skills.WaitSafely() : skills.Swing();
        }
    }
}
