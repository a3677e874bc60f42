namespace Vorlax.Game;

/// <param name="Icon">Shown when it is collected.</param>
/// <param name="DropRate">The kind's weight in the draw.</param>
public sealed record CollectibleDefinition(
    CollectibleType Type, Sprite? Icon = null, AudioClip? Sound = null, int DropRate = 1)
{
    /// <summary>
    /// Draws a kind in proportion to the drop rates: never life for a puck that has it all, and score when in doubt.
    /// </summary>
    public static CollectibleType Draw(IEnumerable<CollectibleDefinition> available, bool lifeIsFull)
    {
        List<CollectibleDefinition> candidates =
            [.. available.Where(kind => kind.DropRate >= 1 && !(lifeIsFull && kind.Type == CollectibleType.Life))];
        var drawn = Chance.Play.Range(0f, candidates.Sum(kind => kind.DropRate));
        foreach (var kind in candidates)
        {
            drawn -= kind.DropRate;
            if (drawn < 0)
                return kind.Type;
        }
        return CollectibleType.ScoreBonus;
    }
}
