/*
 * Builds the tutorial's scene from what TutorialFile loads and returns the root of its stage.
 * Build makes the parts first, hands them to one TutoLevelManager, and then hangs the same objects
 * under the stage's containers, so the manager steers what is on show. The second room and the
 * wave start inactive. The private helpers each make one kind of part from a place or a polygon in
 * the file. The camera's move waits for a trigger whose name TutoLevelManager owns.
 */
namespace Vorlax.Game;

public static class TutorialTemplate
{
    /// <summary>
    /// Shared by the player's move and the camera's. The camera takes 0.7 of it, 1.75 against 2.5,
    /// so it arrives before the player does.
    /// </summary>
    private const float MoveDuration = 2.5f;
    private const float DoorTime = 0.25f;

    public static SceneObject Build()
    {
        var file = TutorialFile.Load();
        var stage = new LevelStage(nameof(SceneName.Tutorial));
        var arena = ArenaTemplate.Build(file.Arena, Palette.Blue);
        var puck = Placed(PuckTemplate.Build(), file.Arena.Puck);
        var (part1, part2) = (Room("Part1", file.Arena.Magnets), Room("Part2", file.SecondMagnets));
        // Both a missing definition and a null prefab end in the throw, which goes through the
        // file's entry so that the fault is tied to the data.
        var enemy = GameManager.Instance.GetEnemyDefinition(file.Enemy.EnemyType)?.EnemyPrefab()
            ?? throw file.Enemy.Fault("There is no such enemy.");
        // The enemy hangs under an inactive parent, so switching the wave on brings it in. The
        // manager's Part2Enemy is taken from this same object, not from a second one.
        var wave = new SceneObject("Wave_1") { Active = false, Children = { Placed(enemy, file.Enemy.SpawnLocation) } };
        enemy.Transform.LocalRotation = file.Enemy.SpawnRotation;
        var help = new TutorialHelp(stage.GameUI);
        // The magnets of both rooms go into one list, the first room's ahead of the second's. The
        // arena must hold at least one Wall, or the index fails.
        var tutorial = new TutoLevelManager(stage, file)
        {
            PlayerController = puck.Require<PlayerController>(),
            ListMagnets = [.. part1.GetAllInTree<Magnet>(), .. part2.GetAllInTree<Magnet>()],
            Wall = arena.GetAllInTree<Wall>()[0],
            Help = help,
            Animator = CameraMove(stage.CameraManager.MainCamera, file),
            Part1Container = part1,
            Part1ArrowsContainer = new SceneObject("Arrows") { Components = { new ExitArrows() } },
            Part1OutDetector = new TutoPart1OutDetector(),
            Part2Container = part2,
            Part2WaveContainer = wave,
            Part2Door = Door(file.Door),
            Part2InDetector = new TutoPart2InDetector(),
            Part2Enemy = enemy.Require<EnemyBase>(),
            Part2PlayerMoveDuration = MoveDuration,
        };

        // Only the room's container is switched off, which takes its magnets with it. The door
        // hangs under the wall container and is not touched by this.
        part2.Active = false;
        stage.WallContainer.Children.Add(arena, tutorial.Part2Door);
        stage.MagnetContainer.Children.Add(part1, part2);
        stage.WaveContainer.Children.Add(wave);
        stage.Root.Children.Add(puck, help.Root, new SceneObject("Guide")
        {
            Children =
            {
                tutorial.Part1ArrowsContainer,
                Detector(tutorial.Part1OutDetector, file.Exit),
                Detector(tutorial.Part2InDetector, file.Entry),
            },
            Components = { tutorial.Animator, tutorial },
        });
        return stage.Root;
    }

    /// <summary>
    /// Changes the object it is given and returns that same object, so a part can be placed inside
    /// an initializer. The place is relative to the parent.
    /// </summary>
    private static SceneObject Placed(SceneObject thing, Vector2 place)
    {
        thing.Transform.LocalPosition = place.OnPlane();
        return thing;
    }

    private static SceneObject Room(string name, List<Vector2> magnets)
    {
        var room = new SceneObject(name);
        foreach (var place in magnets)
            room.Children.Add(Placed(MagnetTemplate.Build(), place));
        return room;
    }

    /// <summary>
    /// The trigger is the upright rectangle around the polygon, not the polygon itself. Corners
    /// (0,0), (4,0) and (0,2) give a box of 4 by 2 centred on (2,1), which also covers ground
    /// outside the triangle.
    /// </summary>
    private static SceneObject Detector(TutoDetector detector, ShapeEntry shape)
    {
        var area = Rect.Enclosing(shape.Polygon);
        var trigger = new BoxCollider(area.Size) { IsTrigger = true };
        return Placed(new("Detector") { Components = { trigger, detector } }, area.Center);
    }

    /// <summary>It is solid at once; only its look slides shut.</summary>
    private static SceneObject Door(ShapeEntry shape)
    {
        var (door, area) = (WallTemplate.Build([shape.Polygon]), Rect.Enclosing(shape.Polygon));
        // The corners are taken relative to the centre, because the look is scaled about its own
        // origin. With x from 3 to 5 the leaf runs from -1 to 1, and at half progress from -0.5 to
        // 0.5, still in the middle of the doorway.
        var leaf = Shape.Polygon([.. shape.Polygon.Select(corner => corner - area.Center)]);
        // The layer is larger than the block by the reach of the glow, which would otherwise be
        // cut off at the edge.
        var look = new CachedLayer(
            Rect.Around(Vector2.Zero, area.Size).Inflated(ArenaLook.GlowReach),
            painter => ArenaLook.DrawBlock(painter, leaf, Palette.Blue))
        {
            Order = DrawOrder.Elements,
        };
        var shut = new AnimatorState("Shut", DoorTime)
        {
            Pose = progress => look.Transform.LocalScale = new(progress, 1, 1),
        };
        door.Children.Add(
            Placed(new("Leaf") { Components = { look, new Animator { States = { shut } } } }, area.Center));
        return door;
    }

    private static Animator CameraMove(VirtualCamera camera, TutorialFile file)
    {
        // One constant names both the state and its trigger, so the manager and this animator
        // can't drift apart.
        const string move = TutoLevelManager.MoveTrigger;
        // The camera travels as far as the puck's start does between the rooms. From (0,-3) to
        // (0,5) the rise is (0,8); at half progress OutQuad gives 0.75, so the view has moved by
        // 6.
        var rise = file.SecondStart - file.Arena.Puck;
        (camera.OrthographicSize, camera.Transform.LocalPosition) = (file.CameraDistance, file.View.OnPlane());
        return new Animator
        {
            States =
            {
                new("Rest"),
                new(move, 0.7f * MoveDuration)
                {
                    Pose = progress =>
                        camera.Transform.LocalPosition = (file.View + rise * Ease.OutQuad.At(progress)).OnPlane(),
                },
            },
            Transitions = { AnimatorTransition.OnTrigger(move, to: move) },
        };
    }
}
