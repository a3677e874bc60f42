/*
 * Assembles the scene objects of one world from its plan and returns the controller that runs it.
 * The points of the main path are made first, then the bonus point, which refers to two of them,
 * then the controller, which holds them all. Points, bend and bonus ground hang under one ground
 * object, so their plan positions count from MapCenter; the scenery sits on the world's own object
 * and adds that offset itself.
 */
namespace Vorlax.Screens;

public static class WorldTemplate
{
    /// <summary>
    /// The middle of the map, from the middle of the screen: left of the level panel, under the header.
    /// </summary>
    public static readonly Vector2 MapCenter = new(-3.6f, -0.55f);

    public static WorldUIController Build(World_SO world, Vector3 position)
    {
        var plan = WorldMap.All[world.ID];
        var ground = new SceneObject("Ground") { Transform = { LocalPosition = MapCenter.OnPlane() } };

        LevelWorldUIController[] path =
        [
            .. plan.Path.Select((place, index) =>
                Point(new LevelWorldUIController(LookOf(index, plan)), $"Level {index + 1}", place)),
        ];
        // The branch lies between two neighbours of the main path, so After needs a point behind
        // it: an After of 3 takes path[3] and path[4].
        var bonus = Point(
            new BonusLevelWorldUIController(PointLook.Bonus())
            {
                OriginDownLevel = path[plan.Bonus.After],
                OriginUpLevel = path[plan.Bonus.After + 1],
                IntermediatePoint = plan.Bonus.Via is { } via ? Place("Bend", via).Transform : null,
                BonusProgRenderer = ground.Components.Add(new ProgressLine(_ => Palette.Gold)
                {
                    Order = DrawOrder.FloorMarks - 1,
                }),
            },
            "Bonus", plan.Bonus.At);
        PointLinks.Connect(path, bonus);

        var view = new WorldUIController(world, path)
        {
            Color = plan.Color,
            BonusLevelPoint = bonus,
            BackgroundWithBonus = Place("Bonus ground", plan.Bonus.At),
        };
        view.BackgroundWithBonus.Components.Add(WorldScenery.BonusGround());
        _ = new SceneObject($"World {world.ID + 1}")
        {
            Transform = { LocalPosition = position },
            Components = { view, new WorldScenery(plan, world.FloorHexagoneColor) },
            Children = { ground },
        };
        return view;

        SceneObject Place(string name, Vector2 place)
        {
            var child = new SceneObject(name) { Transform = { LocalPosition = place.OnPlane() } };
            ground.Children.Add(child);
            return child;
        }

        // Returns the point in its own type, so that the bonus point keeps its extra members for
        // the caller.
        T Point<T>(T point, string name, Vector2 place) where T : LevelWorldUIController
        {
            var owner = Place(name, place);
            owner.Components.Add(point.Look);
            return owner.Components.Add(point);
        }
    }

    /// <summary>
    /// The index counts from 0 and the sign from 1, so an ordinary point at index 4 reads 5.
    /// </summary>
    private static PointLook LookOf(int index, WorldMap plan) => index == World_SO.BossIndex
        ? PointLook.Boss(Sprite.Named(plan.Emblem))
        : PointLook.Level(index + 1, plan.Color);
}
