/*
 * Builds the scene tree of the adventure map. Build makes one world per entry in the game's list,
 * creates the WorldsController with the parts it works with, lets MarkerTemplate furnish the
 * player's marker, and hangs everything under one root. SelectorLook makes the brackets and the
 * button prompt of the selector.
 */
namespace Vorlax.Screens;

public static class MapTemplate
{
    /// <summary>The worlds stand above each other, this far apart.</summary>
    public const float WorldPitch = 17;

    public static SceneObject Build(out WorldsController map)
    {
        WorldUIController[] worlds =
        [
            .. GameManager.Instance.WorldAdventureList
                .Select((world, index) => WorldTemplate.Build(world, new Vector3(0, 0, index * WorldPitch))),
        ];
        // Shared: GamepadController sets its sprite, and SelectorLook places it, one order above
        // the brackets.
        var button = new SpriteRenderer { Order = DrawOrder.Puck + 2, Scale = 0.72f };
        map = new WorldsController(worlds)
        {
            Player = new SceneObject("Marker"),
            GamepadController = new GamepadController(button),
            FromTutoAnim = new Animator(),
            Camera = new Camera(),
            ProgRenderer = new ProgressLine(ColorAt),
            UnlockEndParticle = MapEffects.Burst("Unlock"),
        };
        // Only possible now, as Dress adds to the Player and FromTutoAnim that the initializer has
        // just set.
        MarkerTemplate.Dress(map);

        var root = new SceneObject("Map")
        {
            Components = { map.Camera, map.ProgRenderer, map },
            Children =
            {
                map.Player,
                map.UnlockEndParticle.Owner,
                new SceneObject("Selector")
                {
                    Components = { map.GamepadController },
                    Children = { SelectorLook(map, button) },
                },
            },
        };
        foreach (var world in worlds)
            root.Children.Add(world.Owner);
        return root;

        // Picks the nearest world. With a pitch of 17, y = 8 rounds to world 0 and y = 9 to world
        // 1; places beyond the first or last world take that world's colour.
        Color ColorAt(Vector2 place) =>
            worlds[Math.Clamp((int)MathF.Round(place.Y / WorldPitch), 0, worlds.Length - 1)].Color;
    }

    /// <summary>
    /// MapSurface takes this object as the selector's first child and activates it with the focus,
    /// so it must stay at index 0. The map comes as an ordinary parameter because Draw captures it,
    /// which C# forbids for Build's out parameter.
    /// </summary>
    private static SceneObject SelectorLook(WorldsController map, SpriteRenderer button)
    {
        var brackets = Sprite.Named("map/selector");
        return new SceneObject("Look")
        {
            Active = false,
            Components = { new Drawing(Draw) { Order = DrawOrder.Puck + 1 } },
            Children =
            {
                new SceneObject("Button")
                {
                    Transform = { LocalPosition = new(0.72f, 0, 0.68f) },
                    Components = { button },
                },
            },
        };

        void Draw(Painter painter)
        {
            var size = map.GamepadController.CurrentLevelPointSelected?.Look.Size ?? 1;
            painter.Sprite(
                brackets, Vector2.Zero, Sprite.WorldScale * size * (1 + 0.06f * Maths.Pulse(Time.Now, 1.4f)));
        }
    }
}
