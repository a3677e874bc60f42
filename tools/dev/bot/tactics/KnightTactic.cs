/*
 * Splits the missiles at each look: armed ones whose agent is enabled are chasers to be lured, and
 * unarmed ones are given a worth for being knocked into a mark. Study rebuilds the marks, the
 * chasers and the dash flag, Ideas offers extra plans from them, and Judge rewards ending where a
 * chaser would run into a mark. Study therefore has to come before the other two, and FindMarks
 * before StudyMissile, which chooses among the marks.
 */
namespace Vorlax.Dev;

/// <summary>
/// Waits where a missile's way to the puck leads into a jammer or the Knight, and knocks spent ones there. It opens a
/// pair of portals first: the missiles that come after that never give up, so they are easier to lead.
/// </summary>
public sealed class KnightTactic : Tactic
{
    private const float MissileRadius = KnightHomingMissileTemplate.Radius;
    private const float MissileRange = 9;

    private readonly List<Mark> _marks = [];
    private readonly List<Vector2> _chasers = [];
    /// <summary>
    /// Set in P1. Lure then lets a missile run on for MissileRange, past the puck, instead of
    /// stopping at it.
    /// </summary>
    private bool _missilesDash;

    public override IReadOnlyList<Power> Loadout => [Power.Absorption, Power.StaticBurst];

    public override bool Suits(Level_SO? level) => level?.Name == "4-boss";

    public override void Study(Situation situation)
    {
        // Cleared ahead of the early return, so that nothing from the last look keeps luring the
        // bot when there is no Knight.
        _marks.Clear();
        _chasers.Clear();
        if (Scenes.Find<Knight>() is not { } knight)
            return;

        _missilesDash = knight.CurrentPhase == BossPhase.P1;
        FindMarks(knight);
        foreach (var core in situation.Targets.Where(thing => thing.Enemy is KnightCore))
            core.Worth = 3;
        foreach (var thing in situation.Of<KnightHomingMissile>())
        {
            // Of also finds things below a missile in the hierarchy; only one whose own object
            // holds the missile is studied.
            if (thing.Source?.Owner.Get<KnightHomingMissile>() is { } missile)
                StudyMissile(missile, thing);
        }

        if (knight.LightningTether.Target is { } magnet)
        {
            var tether = Thing.Danger(knight.Transform.Position.XZ, magnet.Position.XZ, 0.1f);
            tether.HarmsFastPuck = false;
            situation.Things.Add(tether);
        }
    }

    public override IEnumerable<Move[]> Ideas(Situation situation, Skills skills)
    {
        foreach (var plan in base.Ideas(situation, skills))
            yield return plan;

        // Adds 32 plans, two a round, but none without a chaser.
        for (var i = 0; i < 16 && _chasers.Count > 0; i++)
        {
            var throwing = Move.Catch(skills.HandyMagnet, skills.Chance.Range(0f, 360f));
            yield return [throwing, Move.Coast(skills.Chance.Range(0.1f, 0.9f)), Move.Brake(0)];
            yield return skills.WaitSafely();
        }
        // Targets holds only things with a worth above 0, so missiles already on course, at -2,
        // get no throws.
        foreach (var missile in situation.Targets.Where(thing => thing.Shove is not null))
        {
            for (var i = 0; i < 16; i++)
                yield return skills.ThrowAt(skills.AnyMagnet, missile.Position + skills.Chance.InsideCircle(0.6f));
        }
    }

    public override float Judge(Outcome outcome, Situation situation) =>
        base.Judge(outcome, situation) + _chasers.Sum(missile => Lure(missile, outcome.End));

    public override bool WantsPower(Power power, Situation situation, Outcome outlook) =>
        // A field would destroy the missiles too.
        (power != Power.StaticBurst || !situation.Of<KnightHomingMissile>().Any())
        && base.WantsPower(power, situation, outlook);

    private void FindMarks(Knight knight)
    {
        if (knight.CurrentPhase != BossPhase.P1)
        {
            _marks.Add(new Mark(knight.Transform.Position.XZ, knight.Core.Radius, 1));
            return;
        }
        foreach (var jammer in knight.KnightPortalJammers.Where(jammer => jammer.Active))
        {
            // A jammer whose portal has an inactive partner still counts, but for less.
            var worth = jammer.PortalJammed.Partner.Active ? 1 : 0.3f;
            _marks.Add(new Mark(jammer.Transform.Position.XZ, KnightPortalJammerTemplate.Radius, worth));
        }
    }

    private void StudyMissile(KnightHomingMissile missile, Thing thing)
    {
        // An armed missile whose agent is off fits neither branch and keeps the values it came
        // with.
        if (missile is { Armed: true, Agent.Enabled: true })
        {
            _chasers.Add(thing.Position);
            (thing.Velocity, thing.Harm) = (missile.Agent.Velocity.XZ, 3);
        }
        else if (!missile.Armed && _marks.Count > 0)
        {
            // Weighs worth against distance: a mark of worth 1 at 6 scores 0.17 and beats one of
            // worth 0.3 at 2, which scores 0.15.
            var best = _marks.MaxBy(mark => mark.Worth / Vector2.Distance(mark.At, thing.Position));
            // Speed over drag is the whole way still to go when drag slows a body in proportion to
            // its speed.
            var rollsIn = thing.Velocity.Length() / KnightHomingMissileTemplate.Drag;
            var onCourse = best.IsHit(thing.Position, thing.Velocity, rollsIn) > 0;
            (thing.Worth, thing.Shove) = onCourse ? (-2, null) : (3, (Vector2?)(best.At - thing.Position));
        }
    }

    /// <summary>What it is worth to wait at that place for the missile.</summary>
    private float Lure(Vector2 missile, Vector2 puck)
    {
        var reach = _missilesDash ? MissileRange : Vector2.Distance(missile, puck);
        // The appended 0 keeps Max from throwing when there are no marks.
        return 1.5f * _marks.Select(mark => mark.Worth * mark.IsHit(missile, puck - missile, reach)).Append(0).Max();
    }

    /// <summary>Something that a missile is meant for.</summary>
    private readonly record struct Mark(Vector2 At, float Radius, float Worth)
    {
        /// <summary>1 for a missile that runs into its middle, 0 for one that misses.</summary>
        public float IsHit(Vector2 from, Vector2 heading, float reach)
        {
            // The nearest point on the missile's path to the mark. The clamp keeps it from lying
            // behind the missile or beyond its reach.
            var nearest = from + heading.Normalized * Math.Clamp(Vector2.Dot(At - from, heading.Normalized), 0, reach);
            // The root is generous to near misses: passing at three quarters of the summed radii
            // still gives 0.5. The clamp keeps it from a negative number.
            return MathF.Sqrt(Maths.Clamp01(1 - Vector2.Distance(nearest, At) / (Radius + MissileRadius)));
        }
    }
}
