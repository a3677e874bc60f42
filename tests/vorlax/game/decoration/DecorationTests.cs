/*
 * Checks scenery that reacts to play: a field of pieces that swell on kills, and a background
 * sprite stretched over the camera's view. The field tests raise the kill event themselves, so no
 * enemies are needed, and compare scales read through ScaleOf.
 */
namespace Vorlax.Game.Tests;

public class DecorationTests
{
    [Fact]
    public void Kills_swell_the_field_until_play_goes_on_and_a_job_gives_the_same_scales()
    {
        using var host = HeadlessHost.Game();
        var (plain, threaded) = (SpawnField(useJobSystem: false), SpawnField(useJobSystem: true));
        KillSix(host);
        // With scaled time at 0 the pieces hold their swollen size of 1.1 through 3 real seconds.
        // They shrink only once the scale is back at 1.
        Time.Scale = 0;
        host.Run(3);
        Assert.All(Scales(plain), scale => Assert.Equal(1.1f, scale));

        Time.Scale = 1;
        host.Run(2);
        Assert.All(Scales(plain), scale => Assert.InRange(scale, 0.4f, 0.7f));
        // The comparison is exact, so the job must do the same arithmetic as the plain loop,
        // without rounding differences.
        Assert.Equal(Scales(plain), Scales(threaded));
    }

    [Fact]
    public void At_the_lowest_quality_the_field_is_still()
    {
        // A platform without OpenGL brings the lowest quality, at which kills must leave the
        // scales untouched.
        using var host = HeadlessHost.Game(new HostOptions { Platform = new HeadlessPlatform { HasOpenGL = false } });
        var field = SpawnField(useJobSystem: false);
        var before = Scales(field);
        KillSix(host);

        Assert.Equal(before, Scales(field));
    }

    [Fact]
    public void A_stretched_background_covers_the_view_and_keeps_its_place_in_the_row()
    {
        using var host = HeadlessHost.Empty();
        var (sprite, background) = (new SpriteRenderer("pickups/box"), new SceneObject("Background"));
        background.Components.Add(sprite);
        background.Components.Add(
            new SpriteStretch(sprite, background.Transform) { WorldIndex = 2, KeepAspectRatio = true });
        Scenes.Spawn(background);
        host.Step();

        // Keeping the ratio makes the sprite a square as wide as the view. Neighbours in the row
        // overlap by 1: for a view 20 wide, index 2 sits at 2 * 19 = 38.
        var width = Camera.Main.View.Width;
        Assert.Equal(new Vector2(width), sprite.Size);
        Assert.Equal(2 * (width - 1), background.Transform.Position.X, 0.001f);
    }

    private static DecoController SpawnField(bool useJobSystem) => Scenes.Spawn(new SceneObject("Field")
    {
        Components = { new DecoController(Polygons.Regular(6, 3)) { UseJobSystem = useJobSystem } },
    }).Require<DecoController>();

    private static void KillSix(HeadlessHost host)
    {
        for (var kill = 0; kill < 6; kill++)
            Events.OnEnemyDestroyed.Invoke(EnemyType.Chaser, Vector3.Zero, true);
        // The scales change when the host steps, not when the event is raised.
        host.Step();
    }

    private static float[] Scales(DecoController field) => [.. Enumerable.Range(0, 100).Select(field.ScaleOf)];
}
