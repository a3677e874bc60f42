/*
 * Connects the home menu to the other scenes. OnCreate attaches one handler to each button, most
 * of which load a scene by name, while Quit asks first through the popup. Start then plays the
 * layout's entrance.
 */
namespace Vorlax.Screens;

/// <summary>The home screen, from which every other one is reached.</summary>
public sealed class Home_UI(HomeLayout layout) : Component
{
    public void ButtonAdventureMode() => Scenes.Load(nameof(SceneName.AdventureUI));

    public void ButtonArcadeMode() => Scenes.Load(nameof(SceneName.ArcadeUI));

    public void ButtonShop() => Scenes.Load(nameof(SceneName.ShopUI));

    public void ButtonProfile() => Scenes.Load(nameof(SceneName.ProfileUI));

    public void ButtonSettings() => Scenes.Load(nameof(SceneName.Settings));

    /// <summary>
    /// This scene goes by the constant in Generic_UI, where the other buttons take a SceneName.
    /// </summary>
    public void ButtonKovra() => Scenes.Load(Generic_UI.Scene);

    /// <summary>
    /// Quitting is handed over as a callback, so nothing ends until the popup is answered. The last
    /// callback puts the focus back on Adventure, so the menu stays usable by gamepad or keyboard.
    /// </summary>
    public void ButtonQuit() => layout.QuitPopup.Show(
        LanguageManager.GetLabel("HOME_UI", "TXT_QuitTitle"),
        LanguageManager.GetLabel("HOME_UI", "TXT_Quit"),
        Application.Quit,
        () => KovraTools.ForceSelect(layout.Adventure));

    protected override void OnCreate()
    {
        // Escape opens the question, so Escape and Enter must not answer it.
        layout.QuitPopup.StartsOnCancel = true;
        layout.Adventure.Clicked.AddListener(ButtonAdventureMode);
        layout.Arcade.Clicked.AddListener(ButtonArcadeMode);
        layout.Shop.Clicked.AddListener(ButtonShop);
        layout.Profile.Clicked.AddListener(ButtonProfile);
        layout.Settings.Clicked.AddListener(ButtonSettings);
        layout.Credits.Clicked.AddListener(ButtonKovra);
        layout.Quit.Clicked.AddListener(ButtonQuit);
    }

    protected override void Start() => layout.SlideIn();
}
