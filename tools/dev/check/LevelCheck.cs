/*
 * Compares the level files on disk with the catalogue, then gathers the faults of each catalogued
 * level from LevelRules, and last looks at the tutorial and the arcade's enemy sets. Each level
 * has its own Try, so a file that cannot be read does not hide the faults of the next.
 */
namespace Vorlax.Dev;

/// <summary>Every level file is one that the game finds, and describes a level that can be played.</summary>
public sealed class LevelCheck : IContentCheck
{
    public void Run(ContentFaults faults)
    {
        // The paths are compared as text, so both lists must write them in the same form.
        foreach (var path in ContentFiles.List("levels", "*.yaml")
            .Except(LevelCatalogue.All.Select(level => level.Path)))
            faults.Add(ContentFiles.Fault(
                path, 0, "No world has a level of that name. Use world-2/2-1 to 2-9, 2-boss or 2-bonus."));
        foreach (var level in LevelCatalogue.All)
            faults.Try(() => LevelRules.FaultsOf(level).ToList().ForEach(faults.Add));
        faults.Try(() => TutorialFile.Load());

        if (LevelCatalogue.Arenas.Count == 0 || LevelCatalogue.EnemySets.Count == 0)
            faults.Add(ContentFiles.Fault("arcade", 0, "The arcade needs an arena and an enemy set."));
        foreach (var fault in LevelCatalogue.EnemySets.SelectMany(FaultsOf))
            faults.Add(fault);
    }

    private static IEnumerable<ContentException> FaultsOf(ArcadeEnemyLevel set)
    {
        if (set.Waves.Count == 0)
            yield return set.Fault("An enemy set needs a wave.");
        foreach (var wave in set.Waves)
        {
            // Naming a type is not enough: a wave with a quantity of 0 fails like an empty one.
            if (wave.Enemies.Count == 0 || wave.Enemies.Values.Any(quantity => quantity < 1))
                yield return wave.Fault("A wave needs enemies, one or more of each type that it names.");
            // This goes by the order of the enum: TheFortress and each type with a higher value
            // are refused, so where a new type is placed decides whether the arcade may use it.
            foreach (var type in wave.Enemies.Keys.Where(type => type >= EnemyType.TheFortress))
                yield return wave.Fault($"{type} is not an enemy for the arcade.");
        }
    }
}
