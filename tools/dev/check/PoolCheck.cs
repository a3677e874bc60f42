/*
 * Gathers pool names from the text of the game's sources with two patterns, and reports those that
 * the pool manager of the booted game does not have.
 */
namespace Vorlax.Dev;

/// <summary>Every pool that the code names is one of the pool manager's.</summary>
public sealed class PoolCheck : IContentCheck
{
    /// <summary>
    /// The back reference accepts only a constant that is set to its own name, so the caught
    /// identifier is also the pool's name.
    /// </summary>
    private const string Declaration = @"const string (\w+) = nameof\(\1\);";
    /// <summary>
    /// Matches a literal passed first to PooledObject, or assigned to a name that contains
    /// poolName, such as _poolName = "Sparks".
    /// </summary>
    private const string Spelling = @"(?:PooledObject\(|(?<!\w)\w*[pP]oolName\w* = )""([^""]+)""";

    public void Run(ContentFaults faults)
    {
        var pools = PoolManager.Instance.PoolSystems.Select(pool => pool.PoolSystemName).ToHashSet();
        var named = SourceScan.Matches(Declaration).Where(match => match.File.EndsWith($"/{nameof(Pools)}.cs"))
            .Concat(SourceScan.Matches(Spelling));
        foreach (var match in named
            .Where(match => match.File.StartsWith("src/vorlax/") && !pools.Contains(match.Texts[0])))
            faults.Add(match.Fault($"There is no pool named '{match.Texts[0]}'."));
    }
}
