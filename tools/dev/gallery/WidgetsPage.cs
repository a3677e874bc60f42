/*
 * Stages widget pictures one after another and captures each. Stage is a lazy iterator: it pauses
 * at each name with that picture's scene standing, and asking for the next name changes the scene,
 * so a caller must finish with one picture before moving on.
 */
namespace Vorlax.Dev;

/// <summary>Every widget in every state, and the popup in its forms.</summary>
public sealed class WidgetsPage : IGalleryPage
{
    public string Name => "widgets";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Empty(gallery.Options);
        foreach (var picture in Stage(host))
        {
            // The new picture gets half a second of frames before its capture, 30 at the default
            // rate of 60.
            host.Run(0.5f);
            gallery.Take(host, picture);
        }
    }

    /// <summary>Sets each picture up in turn, and gives its name.</summary>
    public static IEnumerable<string> Stage(HeadlessHost host)
    {
        var error = "";
        LanguageManager.Init(ref error, "Vorlax");
        var states = Scenes.Spawn(WidgetSheets.States());
        yield return "states";

        states.Destroy();
        var sheet = Scenes.Spawn(WidgetSheets.Parts());
        sheet.Children.Add(PopupLayout.Build(out var popup));
        yield return "parts";

        popup.Show("The gamepad is disconnected.", null, null);
        yield return "popup-message";

        popup.Show("Quit", "Do you really want to leave the game?", null, () => { });
        yield return "popup-question";

        popup.Show("Purchase failed", WidgetSheets.LongText, null, Sprite.Named("ui/warning"), null);
        yield return "popup-image";

        popup.ShowWithInput("Display name", "Choose the name that other players see.", "Your name", null, () => { });
        yield return "popup-input";

        var pad = host.PlugGamepad();
        // Relies on the input popup shown for the picture before, whose field must still be on
        // screen.
        host.Activate(popup.InputText, pad);
        host.Activate("Key v", pad);
        yield return "keyboard";
    }
}
