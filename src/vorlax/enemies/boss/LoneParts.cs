namespace Vorlax.Enemies;

/// <summary>
/// The parts of a boss that a level names on their own. Without their boss nothing shields or reports them: each is
/// a plain enemy that keeps its own rules of contact.
/// </summary>
public static class LoneParts
{
    public static SceneObject HexatankGenerator() => HexatankPartTemplates.Generator(Vector2.Zero, fed: null);

    public static SceneObject HexatankTank() => HexatankPartTemplates.Tank(0, shielded: false);

    public static SceneObject HexatankCore() => HexatankPartTemplates.Core(out _);

    public static SceneObject KnightCore() => KnightTemplate.BuildCore(out _, out _);

    /// <summary>Only a laser ray hurts it, as in its boss.</summary>
    public static SceneObject BlinkerCore()
    {
        var core = new Enemies.BlinkerCore();
        return new SceneObject("BlinkerCore")
        {
            Components = { core, new CoreLook(core, Enemies.BlinkerCore.Radius) { Order = DrawOrder.Enemies } },
        }.AsHitbox(EnemyType.BlinkerCore, Enemies.BlinkerCore.Radius);
    }
}
