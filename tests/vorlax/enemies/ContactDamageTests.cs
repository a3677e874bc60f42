/*
 * Reads contact damage straight from freshly built templates, with no game time run. The cases
 * come from the enum values, 1 for an enemy type and 10 for an element, so a new member is covered
 * at once and fails until a template carries it.
 */
namespace Vorlax.Enemies.Tests;

/// <summary>What one touch of a slow puck costs, for every enemy, boss part and element.</summary>
public sealed class ContactDamageTests : IDisposable
{
    private static readonly Template[] Bosses =
        [TheFortressTemplate.Build, HexatankTemplate.Build, BlinkerTemplate.Build, KnightTemplate.Build];

    private readonly HeadlessHost _host = EnemyRange.Host();

    public static TheoryData<EnemyType, int> Enemies => new(Enum.GetValues<EnemyType>().Select(type => (type, 1)));

    public static TheoryData<EnemyElement, int> Elements => new(
        Enum.GetValues<EnemyElement>().Select(element => (element, 10)));

    public void Dispose() => _host.Dispose();

    [Theory]
    [MemberData(nameof(Enemies))]
    public void Every_enemy_and_boss_part_costs_what_it_should_alone_and_in_its_boss(EnemyType type, int damage)
    {
        // Single throws if the catalogue has no entry for the type, or more than one.
        var alone = EnemyCatalogue.All.Single(entry => entry.EnemyType == type).EnemyPrefab();
        // A tree can hold parts of other types, hence the filter. The boss trees are searched as
        // well because a part may be set up differently there.
        List<EnemyBase> found =
        [
            .. alone.GetAllInTree<EnemyBase>().Where(enemy => enemy.Type == type),
            .. Bosses.SelectMany(boss => boss().GetAllInTree<EnemyBase>()).Where(enemy => enemy.Type == type),
        ];

        Assert.NotEmpty(found);
        Assert.All(found, enemy => Assert.Equal(damage, enemy.GetDamageValue()));
    }

    [Theory]
    [MemberData(nameof(Elements))]
    public void Every_element_costs_what_it_should(EnemyElement element, int damage)
    {
        Template[] carriers =
        [
            .. EnemyCatalogue.All.Select(entry => entry.EnemyPrefab), ProjectileTemplate.Build,
            ProjectileTemplate.BuildDart, HexatankProjectile.Build, KnightHomingMissileTemplate.Build,
        ];
        var found = carriers.SelectMany(carrier => carrier().GetAllInTree<EnemyElementBase>())
            .Where(candidate => candidate.Type == element).ToList();

        // Assert.All passes on an empty list, so an element that no carrier holds has to be caught
        // here.
        Assert.NotEmpty(found);
        Assert.All(found, candidate => Assert.Equal(damage, candidate.GetDamageValue()));
    }
}
