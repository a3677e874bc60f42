namespace Vorlax.Screens;

/// <summary>What runs a <see cref="MenuFrame"/>. Its back button leads home, unless it names another scene.</summary>
public abstract class MenuScreen : ScreenBehaviour
{
    protected virtual string SceneBehind => nameof(SceneName.HomeUI);

    public void ButtonBack() => Scenes.Load(SceneBehind);

    protected override void OnCreate()
    {
        base.OnCreate();
        ((MenuFrame)Owner).Back.Clicked.AddListener(ButtonBack);
    }
}
