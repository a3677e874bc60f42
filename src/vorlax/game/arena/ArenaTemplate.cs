/*
 * Turns a level file into one scene object. The outer walls and the blocks become a single wall
 * object, while the floor and the other unchanging drawing go into one cached layer. Bumpers,
 * movers, portals, switches and laser walls are then added as children by their own templates.
 */
namespace Vorlax.Game;

/// <summary>A level's floor, walls and fixed elements, at the places that its file gives.</summary>
public static class ArenaTemplate
{
    public static SceneObject Build(LevelFile level, Color color)
    {
        // Used for the walls, the decoration and the blink alike, so that the three follow the
        // same line.
        var outline = level.Outline.Polygon;
        var arena = new SceneObject("Arena")
        {
            Children =
            {
                WallTemplate.Build([.. WallTemplate.Surroundings(outline), .. level.BlockPolygons]).As(out var wall),
                new SceneObject("Decoration") { Components = { new DecoController(outline) { Color = color } } },
            },
            Components =
            {
                new CachedLayer(
                    level.Bounds.Inflated(ArenaLook.GlowReach), painter => ArenaLook.Draw(painter, level, color))
                {
                    Order = DrawOrder.Floor,
                },
                new WallBlink(wall.Require<Wall>(), outline) { Color = color },
            },
        };

        foreach (var bumper in level.Bumpers)
            arena.Children.Add(bumper.Places.Select(place => BumperTemplate.Build(place, bumper.Radius)));
        // A mover yields one part for each flip of its mirror, and these travel independently.
        foreach (var mover in level.Movers)
            arena.Children.Add(mover.Mirror.Flips().Select(flip => MovingPartTemplate.Build(mover, flip)));
        // BuildPair also receives the pair's index here, from which it picks a colour if the file
        // gives none.
        arena.Children.Add(level.Portals.Select(PortalTemplate.BuildPair));
        arena.Children.Add(level.Switches.Select(BlinkerSwitch.Build));
        arena.Children.Add(level.LaserWalls.Select(laser => LaserWallTemplate.Build(laser.From, laser.To)));
        return arena;
    }
}
