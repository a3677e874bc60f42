namespace Vorlax.Dev;

/// <summary>
/// What the bot is after in a level. As it stands it clears waves. A level that asks for more gets a subclass, which
/// is found by its <see cref="Suits"/>; each arena is played with a new instance.
/// </summary>
public class Tactic
{
    /// <summary>The two powers at most that it brings, unless the command line names others.</summary>
    public virtual IReadOnlyList<Power> Loadout => [];

    /// <summary>How many kills it would give up to avoid a common touch.</summary>
    protected virtual float Caution => 4;

    /// <summary>What each further kill of a chain adds.</summary>
    protected virtual float Greed => 0.25f;

    /// <param name="level">None in the tutorial.</param>
    public static Tactic For(Level_SO? level) =>
        Discovery.All<Tactic>().FirstOrDefault(tactic => tactic.Suits(level)) ?? new Tactic();

    public virtual bool Suits(Level_SO? level) => false;

    /// <summary>Called after each look, to say what things are worth and to add goals and dangers.</summary>
    public virtual void Study(Situation situation) { }

    /// <summary>The plans to choose from.</summary>
    public virtual IEnumerable<Move[]> Ideas(Situation situation, Skills skills)
    {
        for (var i = 0; i < 4; i++)
        {
            yield return skills.CatchAt(skills.AnyMagnet);
            yield return skills.WaitSafely();
            yield return skills.Swing();
            yield return skills.TrickShot();
        }

        List<Thing> targets = [.. situation.Targets];
        for (var i = 0; i < 8 && targets.Count > 0; i++)
        {
            yield return skills.ThrowAt(skills.HandyMagnet, skills.Chance.Pick(targets));
            yield return skills.SweepThrough(skills.Chance.Pick(targets).Position);
            yield return skills.Swing();
            yield return skills.TrickShot();
            yield return skills.TrickShot();
        }
    }

    /// <summary>The more, the better. An early kill is about 0.7.</summary>
    public virtual float Judge(Outcome outcome, Situation situation) =>
        outcome.Gain + Greed * outcome.Chain - Caution * outcome.Harm - 0.04f * outcome.Duration
        - (outcome.RestsOn == Grip.None ? 0.05f : 0);

    /// <summary>Asked after each look, for a power that is ready.</summary>
    public virtual bool WantsPower(Power power, Situation situation, Outcome outlook) => power switch
    {
        Power.Invulnerability => outlook.Harm > 0.3f,
        Power.Absorption => outlook.Hits > 0 && situation.Puck.PlayerLife <= 90,
        Power.ShockWave => situation.EnemiesWithin(2.5f) > (outlook.Harm > 0.3f ? 0 : 1),
        Power.StaticBurst => situation.EnemiesWithin(2) > 0,
        Power.CardinalLasers => situation.Targets.Any(thing => thing.Enemy is not null && IsInLine(thing, situation)),
        Power.TimeWarp => outlook.Harm > 0.3f || situation.EnemiesWithin(4) > 2,
        Power.LightningTether => situation.EnemiesWithin(8) > 1,
        _ => situation.EnemiesWithin(8) > 0,
    };

    /// <summary>Straight above, below or beside the place where the puck will be when the key is let go.</summary>
    private static bool IsInLine(Thing thing, Situation situation)
    {
        var closing = thing.Velocity - situation.Puck.PlayerRB.Velocity.XZ;
        var delay = Reflexes.Expert.ReactionTime + PowerFinger.TapTime;
        var offset = Vector2.Abs(thing.Position - situation.PuckPosition + closing * delay);
        return Math.Min(offset.X, offset.Y) < 0.5f;
    }
}
