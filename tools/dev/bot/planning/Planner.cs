namespace Vorlax.Dev;

/// <param name="Plan">None keeps the plan under way.</param>
/// <param name="TakesOverAt">The move that the plan under way should have reached by then.</param>
/// <param name="Outlook">What the bot expects of its choice.</param>
public sealed record Decision(Move[]? Plan, int TakesOverAt, Outcome Outlook);

/// <summary>Imagines the tactic's ideas, and picks one when it promises clearly more than the plan under way.</summary>
/// <param name="planSeconds">No move of a plan starts later than this.</param>
public sealed class Planner(Tactic tactic, Chance chance, float planSeconds = float.PositiveInfinity)
{
    private const int Shortlist = 4;
    private const int Variations = 16;

    /// <summary>A plan should still work with this many times the usual error.</summary>
    private const float Slip = 1.3f;

    /// <summary>What a new plan must promise more, so that the bot does not dither.</summary>
    private const float Stubbornness = 0.03f;

    /// <summary>After this many seconds with no target within reach, the bot thinks several times as hard.</summary>
    private const float PuzzledAfter = 0.6f;

    private const int PuzzledEffort = 3;

    /// <summary>What the wait for a catch counts for, in the length of a plan.</summary>
    private const float CatchTime = 0.5f;

    /// <summary>And after this many it tries its luck from somewhere else.</summary>
    private const float RestlessAfter = 3;

    private float _lastHope = Time.Now;
    private Grip _tiredOf;

    /// <param name="delay">The game time before a new plan can take over.</param>
    public Decision Decide(Situation situation, Progress underWay, float delay)
    {
        var imagination = new Imagination(situation, underWay, delay);
        float Value(Outcome outcome) =>
            tactic.Judge(outcome, situation) + (_tiredOf != Grip.None && (outcome.RestsOn & ~_tiredOf) != 0 ? 0.3f : 0);
        float SureValue(Progress plan) =>
            (Value(imagination.Try(plan)) + Value(imagination.Try(plan, Slip))
                + Value(imagination.Try(plan, -Slip))) / 3;

        var (best, value) = Search(situation, imagination, Value)
            .Select(plan => (Plan: plan, Value: SureValue(new Progress(plan)))).MaxBy(entry => entry.Value);
        var chosen = value > SureValue(imagination.UnderWay) + Stubbornness ? best : null;
        var outlook = imagination.Try(chosen is null ? imagination.UnderWay : new Progress(chosen));

        if (outlook.Hits > 0 || !situation.Targets.Any())
            (_lastHope, _tiredOf) = (Time.Now, Grip.None);
        else if (Time.Now > _lastHope + RestlessAfter && imagination.Caught != Grip.None)
            (_lastHope, _tiredOf) = (Time.Now, imagination.Caught);
        return new Decision(chosen, imagination.UnderWay.Index, outlook);
    }

    private IEnumerable<Move[]> Search(Situation situation, Imagination imagination, Func<Outcome, float> value)
    {
        // A near miss is worth nothing, but it is worth working on.
        (Move[] Plan, float Promise) Rate(Move[] plan)
        {
            plan = Trim(plan);
            var outcome = imagination.Try(new Progress(plan));
            return (plan, value(outcome) + 0.3f / (1 + outcome.NearestMiss));
        }

        static List<(Move[] Plan, float Promise)> Best(IEnumerable<(Move[] Plan, float Promise)> rated) =>
            [.. rated.OrderByDescending(entry => entry.Promise).Take(Shortlist)];

        var skills = new Skills(situation, imagination, chance);
        var effort = Time.Now > _lastHope + PuzzledAfter ? PuzzledEffort : 1;
        var ideas = Enumerable.Range(0, effort).SelectMany(_ => tactic.Ideas(situation, skills));
        var best = Best(ideas.Append(imagination.UnderWay.Rest).Select(Rate));
        for (var round = 0; round < effort; round++)
        {
            var favourites = best.Take(2).ToList();
            var variations = Enumerable.Range(0, Variations).Select(_ => skills.Vary(chance.Pick(favourites).Plan));
            best = Best([.. best, .. variations.Select(Rate)]);
        }
        return best.Select(entry => entry.Plan);
    }

    /// <summary>Cuts off what lies further ahead than the player can plan; the last move kept goes on.</summary>
    private Move[] Trim(Move[] plan)
    {
        var (kept, start) = (1, 0f);
        for (; kept < plan.Length; kept++)
        {
            start += plan[kept - 1].Catches ? Math.Max(plan[kept - 1].Seconds, CatchTime) : plan[kept - 1].Seconds;
            if (start > planSeconds)
                break;
        }
        return kept == plan.Length ? plan : plan[..kept];
    }
}
