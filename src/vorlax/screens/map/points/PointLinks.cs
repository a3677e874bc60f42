namespace Vorlax.Screens;

/// <summary>Gives each point its neighbours by direction, from where they lie.</summary>
public static class PointLinks
{
    /// <summary>The cosine beyond which a spare direction also counts as pointing at a neighbour.</summary>
    private const float Roughly = 0.4f;

    public static void Connect(LevelWorldUIController[] path, BonusLevelWorldUIController bonus)
    {
        LevelWorldUIController[] junctions = [bonus.OriginDownLevel, bonus.OriginUpLevel];
        foreach (var (index, point) in path.Index())
        {
            // The main path chooses first: the bonus point is hidden most of the time.
            var along = path.Where((_, other) => Math.Abs(other - index) == 1).ToArray();
            Reserve(point, along);
            if (junctions.Contains(point))
                Reserve(point, [bonus]);
            Spread(point, along);
        }
        Reserve(bonus, junctions);
        Spread(bonus, junctions);
    }

    /// <summary>Gives each target a direction of its own.</summary>
    private static void Reserve(LevelWorldUIController point, LevelWorldUIController[] targets)
    {
        HashSet<LevelWorldUIController> served = [];
        foreach (var (target, direction, fit) in Choices(point, targets))
        {
            if (fit > 0 && point[direction] is null && served.Add(target))
                point[direction] = target;
        }
    }

    private static void Spread(LevelWorldUIController point, LevelWorldUIController[] targets)
    {
        foreach (var (target, direction, _) in Choices(point, targets).Where(choice => choice.Fit > Roughly))
            point[direction] ??= target;
    }

    private static IEnumerable<(LevelWorldUIController Target, Direction Direction, float Fit)> Choices(
        LevelWorldUIController point, LevelWorldUIController[] targets) =>
        from target in targets
        let onScreen = (target.Transform.Position - point.Transform.Position).XZ.Normalized * new Vector2(1, -1)
        from direction in Enum.GetValues<Direction>()
        let fit = onScreen[direction.Axis] * direction.Sign
        orderby fit descending
        select (target, direction, fit);
}
