/*
 * Opens a level written to show the arena's elements side by side, and takes two pictures: one
 * while the enemies appear, and one with several effects running at once. For the second, the puck
 * is placed by hand and enemies are killed, so the moments are chosen by short run times instead
 * of by play.
 */
namespace Vorlax.Dev;

/// <summary>Every element of an arena, and the effects of a level.</summary>
public sealed class ArenaPage : IGalleryPage
{
    /// <summary>
    /// Parsed as an ordinary level file, so it must follow that format when the format changes.
    /// </summary>
    private const string Showroom = """
        outline: { points: [[0, 5], [7, 5], [10, 2]], symmetry: xz, round: 0.5 }
        blocks: [{ at: [0, -3], radius: 0.9, sides: 6 }, { at: [-7, -2], radius: 0.7 }]
        bumpers: [{ at: [3, 2.6], mirror: x }]
        movers: [{ size: [0.6, 2], bevel: 0.2, path: [[7.5, 2], [7.5, -2]], speed: 1.5 }]
        portals:
          - { from: { at: [-10, 0], facing: 90 }, to: { at: [0, 5], facing: 180 } }
          - { from: { at: [-4, -5], facing: 0 }, to: { at: [4, -5], facing: 0 } }
        magnets: [[-5, 0], [5, 0]]
        puck: [-7.5, 0.2]
        waves:
          - - { type: Chaser, at: [-2, 0.5] }
            - { type: Tank, at: [2, -1] }
            - { type: Shooter, at: [6, 3.5] }
            - { type: Patroller, at: [-6, 3], patrol: [[-5, 3], [-6, 3]] }
        """;

    public string Name => "arena";

    public void Shoot(Gallery gallery)
    {
        using var host = gallery.StartGame();
        host.OpenLevel(new AdventureLevel_SO(1, "showroom", () => Yaml.Parse<LevelFile>(Showroom, "showroom")));
        // One portal is switched off, so that the picture has an inactive one beside the others.
        Scenes.FindAll<Portal>()[^1].Active = false;
        host.RunUntilPlay();
        // Added by hand, because the showroom opens as an adventure level and only arcade arenas
        // list pickups.
        var (kept, opened) = (AddPickup(host, new(-3, -2.5f)), AddPickup(host, new(3, -3)));
        gallery.Take(host, 0.85f, "spawning");

        host.RunUntilWave();
        // The puck is put on one pickup and given 0.3 seconds to set it off, while the other stays
        // untouched.
        host.Puck.Transform.Position = opened.Transform.Position;
        host.Run(0.3f);
        // From the kept pickup at [-3, -2.5] this leads to [-9, 0], just before the portal at
        // [-10, 0]. At a speed of 12 the puck covers 1.8 in the 0.15 seconds before the picture,
        // enough to reach it.
        host.Puck.Transform.Position = kept.Transform.Position + new Vector3(-6, 0, 2.5f);
        host.Puck.PlayerRB.Velocity = new Vector3(-12, 0, 2);
        host.Enemies[0].Kill();
        host.Enemies[0].Kill();
        gallery.Take(host, 0.15f, "effects");
    }

    /// <summary>
    /// The pickup is given the puck before it is activated, so it does not become active without
    /// one.
    /// </summary>
    private static SceneObject AddPickup(HeadlessHost host, Vector2 place)
    {
        var pickup = Scenes.Spawn(CollectibleTemplate.Build, place.OnPlane(), Quaternion.Identity);
        pickup.Require<CollectibleSpawner>().Init(host.Puck);
        pickup.Active = true;
        return pickup;
    }
}
