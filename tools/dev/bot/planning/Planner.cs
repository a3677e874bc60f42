namespace Vorlax.Dev;

/// <summary>Imagines the tactic's ideas, and picks one when it promises clearly more than the plan under way.</summary>
public sealed class Planner(Tactic tactic, Chance chance)
{
    private const int Shortlist = 4;
    private const int Variations = 16;

    /// <summary>What a new plan must promise more, so that the bot does not dither.</summary>
    private const float Stubbornness = 0.03f;

    /// <summary>After this many seconds with nothing within reach, the bot tries its luck from somewhere else.</summary>
    private const float Patience = 5;

    private float _lastHope = Time.Now;
    private float _roamsUntil;

    /// <summary>Null keeps the plan under way.</summary>
    /// <param name="delay">The game time before a new plan can take over.</param>
    /// <param name="outlook">What the bot expects of the plan that it has chosen.</param>
    public Move[]? Improve(Situation situation, Progress underWay, float delay, out Outcome outlook)
    {
        var imagination = new Imagination(situation, underWay, delay);
        var skills = new Skills(situation, imagination, chance);
        float Value(Progress plan, float aimSlip = 0) => tactic.Judge(imagination.Try(plan, aimSlip), situation);
        float SureValue(Progress plan) => (Value(plan) + Value(plan, Bot.AimError) + Value(plan, -Bot.AimError)) / 3;
        List<Move[]> Best(IEnumerable<Move[]> plans) => [.. plans.OrderByDescending(plan => Value(new(plan))).Take(Shortlist)];

        var shortlist = Best(tactic.Ideas(situation, skills).Append(imagination.UnderWay.Rest));
        var variations = Enumerable.Range(0, Variations).Select(index => skills.Vary(shortlist[index % 2 % shortlist.Count]));
        var (best, value) = Best([.. shortlist, .. variations]).Select(plan => (plan, SureValue(new(plan)))).MaxBy(entry => entry.Item2);

        var chosen = value > SureValue(imagination.UnderWay) + Stubbornness ? best : null;
        outlook = imagination.Try(chosen is null ? imagination.UnderWay : new Progress(chosen));
        if (outlook.Hits > 0 || !situation.Targets.Any())
            (_lastHope, _roamsUntil) = (Time.Now, 0);
        if (Time.Now < _roamsUntil && imagination.Try(imagination.UnderWay).Harm == 0)
            return null;
        if (Time.Now < _lastHope + Patience)
            return chosen;

        (_lastHope, _roamsUntil) = (Time.Now, Time.Now + Patience / 2);
        return chance.Happens(0.5f) ? skills.TrickShot() : skills.Swing();
    }
}
