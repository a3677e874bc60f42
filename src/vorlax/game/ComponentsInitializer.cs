namespace Vorlax.Game;

/// <summary>Creates the early managers in list order and keeps them for the whole run.</summary>
public sealed class ComponentsInitializer(IReadOnlyList<Template> earlyComponentPrefabList) : Component
{
    public IReadOnlyList<Template> EarlyComponentPrefabList => earlyComponentPrefabList;

    protected override void OnCreate()
    {
        foreach (var template in EarlyComponentPrefabList)
            Scenes.KeepAlive(Scenes.Spawn(template));
    }
}
