namespace KovraGames.SDK;

/// <summary>The base of every manager. One that must survive scene loads sees to that itself.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>, new()
{
    private static T? _instance;

    static Singleton() => StaticState.OnReset(() => _instance = null);

    /// <summary>The cached manager, else the one in the scene, else a new one.</summary>
    public static T Instance
    {
        get
        {
            if (_instance is null or { IsDestroyed: true })
                _instance = Scenes.Find<T>();
            if (_instance is not null)
                return _instance;

            var name = typeof(T).FullName!;
            KovraLogger.Logger.Log($"Singleton of Type {name} created");
            Scenes.Spawn(new SceneObject(name) { Components = { (_instance = new T()) } });
            return _instance;
        }
    }
}
