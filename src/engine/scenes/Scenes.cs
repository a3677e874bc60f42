namespace Vorlax.Engine;

/// <summary>The objects that are alive, and the named scenes that replace them.</summary>
public static class Scenes
{
    private static readonly Dictionary<string, Template> Registered = [];
    private static readonly HashSet<SceneObject> KeptAlive = [];
    private static readonly Queue<SceneObject> Doomed = new();
    private static string? _requested;

    static Scenes() => StaticState.OnReset(() =>
    {
        Registered.Clear();
        KeptAlive.Clear();
        Doomed.Clear();
        RootList.Clear();
        ActiveSceneChanged.RemoveAllListeners();
        (ActiveName, LoadCount, _requested) = ("", 0, null);
    });

    public static string ActiveName { get; private set; } = "";

    /// <summary>
    /// Raised with the new scene's name when the old one is gone and the new one is about to be built.
    /// </summary>
    public static GameEvent<string> ActiveSceneChanged { get; } = new();

    /// <summary>True while a scene change or the end of the run destroys the objects of the scene.</summary>
    public static bool IsUnloading { get; private set; }

    public static IReadOnlyList<SceneObject> Roots => RootList;

    internal static List<SceneObject> RootList { get; } = [];

    /// <summary>Tells one stay in a scene from the next, also in the same scene.</summary>
    internal static int LoadCount { get; private set; }

    public static void Register(string name, Template scene) => Registered[name] = scene;

    /// <summary>Replaces the active scene at the end of the frame. The last request of a frame wins.</summary>
    public static void Load(string name)
    {
        if (Registered.ContainsKey(name))
            _requested = name;
        else
            Log.Error($"There is no scene named '{name}'.");
    }

    /// <summary>Makes the object a root that survives scene changes.</summary>
    public static void KeepAlive(SceneObject sceneObject)
    {
        sceneObject.SetParent(null);
        KeptAlive.Add(sceneObject);
    }

    public static SceneObject Spawn(Template template, SceneObject? parent = null) => Spawn(template(), parent);

    /// <summary>Spawns at a world position and rotation, which are in place before <c>OnCreate</c> runs.</summary>
    public static SceneObject Spawn(
        Template template, Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var built = template();
        built.Transform.LocalPosition = parent?.Transform.InverseTransformPoint(position) ?? position;
        built.Transform.LocalRotation =
            parent is null ? rotation : Quaternion.Inverse(parent.Transform.Rotation) * rotation;
        return Spawn(built, parent);
    }

    public static T Spawn<T>(T built, SceneObject? parent = null) where T : SceneObject
    {
        if (parent is not null)
        {
            parent.Children.Add(built);
            return built;
        }
        RootList.Add(built);
        built.BringToLife();
        return built;
    }

    /// <summary>The first such component on an active object. It walks the whole scene: not for every frame.</summary>
    public static T? Find<T>() where T : Component => FindAll<T>().FirstOrDefault();

    public static List<T> FindAll<T>() where T : Component
    {
        List<T> found = [];
        foreach (var root in RootList)
            root.CollectInTree(found);
        found.RemoveAll(component => !component.Owner.ActiveInHierarchy);
        return found;
    }

    internal static void QueueDestruction(SceneObject sceneObject) => Doomed.Enqueue(sceneObject);

    internal static void RunDestructions()
    {
        while (Doomed.TryDequeue(out var sceneObject))
        {
            sceneObject.DestroyNow();
            KeptAlive.Remove(sceneObject);
        }
    }

    /// <summary>Carries out the requested change, if any, and says whether there was one.</summary>
    internal static bool RunSceneChange()
    {
        if (_requested is not { } name)
            return false;
        _requested = null;
        ChangeTo(name);
        return true;
    }

    private static void ChangeTo(string name)
    {
        Unload(root => !KeptAlive.Contains(root));
        ActiveName = name;
        LoadCount++;
        Log.Guard(() => ActiveSceneChanged.Invoke(name));
        Log.Guard(() => Spawn(Registered[name]));
        FrameCalls.RunStarts();
    }

    internal static void UnloadEverything()
    {
        Unload(root => !KeptAlive.Contains(root));
        Unload(_ => true);
    }

    internal static void CallEveryComponent(ComponentCall call)
    {
        foreach (var component in FindAll<Component>())
            component.Call(call);
    }

    private static void Unload(Predicate<SceneObject> goes)
    {
        IsUnloading = true;

        // One at a time, newest first: an OnDestroy may spawn or move objects, and may still need older ones.
        while (RootList.FindLast(goes) is { } root)
            root.DestroyNow();
        RunDestructions();
        IsUnloading = false;
    }
}
