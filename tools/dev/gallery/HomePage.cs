/*
 * Goes from the intro to the home screen with two iterators that set up a state and yield its
 * name, while Shoot takes the picture before asking for the next. They must be walked one name at
 * a time, since collecting the names first would run on to the last state before any picture.
 */
namespace Vorlax.Dev;

/// <summary>The intro, and the home screen with each of its tips.</summary>
public sealed class HomePage : IGalleryPage
{
    public string Name => "home";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.FromIntro(gallery.Options);
        foreach (var picture in StageIntro(host).Concat(StageHome(host)))
            gallery.Take(host, picture);
    }

    /// <summary>Sets each picture up in turn, and gives its name.</summary>
    public static IEnumerable<string> StageHome(HeadlessHost host)
    {
        host.LoadScene(nameof(SceneName.HomeUI));
        host.Run(1.4f);
        yield return "new-player";

        // The credits and the skin come after the new player's picture, so they can show only in
        // the later ones.
        PlayerDataManager.Instance.AddOrRemoveCredits(2480);
        PlayerDataManager.Instance.PlayerDataAvatar.Skin = Catalogue.Skins.First(skin => skin.Key == "Nova");
        // The opening page is already taken, so four elements would give tip-2 to tip-4.
        for (var page = 2; page <= CarouselManager.Instance.CarouselElements.Count; page++)
        {
            host.Activate($"Page {page}");
            host.Run(1.3f);
            yield return $"tip-{page}";
        }

        host.Cancel();
        host.SettleViews();
        yield return "quit";
    }

    private static IEnumerable<string> StageIntro(HeadlessHost host)
    {
        host.Run(0.8f);
        yield return "intro-strike";
        host.Run(1.1f);
        yield return "intro-lit";
    }
}
