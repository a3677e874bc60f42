/*
 * Plays three levels, each in its own host, to bring up the modes of the in-level screen: a win
 * with its pause and reward, an arcade loss, and a level quit after three waves. A wait for a
 * mode, a wave or a widget usually finds the moment, and a few tenths of a second or more then
 * carry it on to the picture. KillWave moves the play on by one wave.
 */
namespace Vorlax.Dev;

/// <summary>Every mode of the in-level screen.</summary>
public sealed class InLevelPage : IGalleryPage
{
    public string Name => "hud";

    public void Shoot(Gallery gallery)
    {
        ShootWin(gallery);
        ShootLoss(gallery);
        ShootLongResult(gallery);
    }

    private static void ShootWin(Gallery gallery)
    {
        using var host = HeadlessHost.Level("1-3", gallery.Options);
        var screen = host.GameUI;
        host.RunUntil(() => screen.CurrentMode == UIMode.Countdown);
        gallery.Take(host, 0.5f, "countdown");
        host.RunUntilPlay();
        gallery.Take(host, 0.4f, "banner");

        host.RunUntilWave();
        host.Puck.PlayerLife -= 25;
        KillWave(host);
        host.RunUntilWave();
        // Three kills in one step earn the medal, and the copy keeps them from disturbing the list
        // being walked.
        host.Enemies.Take(3).ToList().ForEach(enemy => enemy.Kill());
        gallery.Take(host, 1.3f, "medal");
        screen.OnStart();
        gallery.Take(host, 0.3f, "pause");
        // The same call that opened the pause closes it, or the loop below would start in a paused
        // game.
        screen.OnStart();

        // The game state tells when the last wave is gone, so the level's number of waves is not
        // needed here.
        while (GameManager.CurrentGameState == GameState.LevelRunning)
            KillWave(host);
        host.RunUntil(() => screen.CurrentMode is UIMode.Reward or UIMode.Result);
        gallery.Take(host, 0.6f, "reward");
        // One Enter at a time passes however many rewards there are, and none is sent if the
        // result came up directly.
        while (screen.CurrentMode == UIMode.Reward)
            host.Tap(Key.Enter);
        gallery.Take(host, 0.5f, "result-revealing");
        host.RunUntil(() => host.Shows("TXT_Next"));
        gallery.Take(host, 1.5f, "result-won");
    }

    private static void ShootLoss(Gallery gallery)
    {
        using var host = HeadlessHost.Level("arcade", gallery.Options);
        host.RunUntilPlay();
        host.Puck.PlayerLife = 0;
        host.Puck.PlayerDeath();
        gallery.Take(host, 3.3f, "continue");
        host.RunUntil(() => host.Shows("TXT_Retry"));
        gallery.Take(host, 0.5f, "result-lost");
    }

    private static void ShootLongResult(Gallery gallery)
    {
        using var host = HeadlessHost.Level("4-9", gallery.Options);
        host.RunUntilPlay();
        for (var wave = 1; wave <= 3; wave++)
            KillWave(host);
        host.GameUI.QuitDuringGame();
        host.RunUntil(() => host.Shows("TXT_Retry"));
        gallery.Take(host, 1.5f, "result-long");
    }

    private static void KillWave(HeadlessHost host)
    {
        host.RunUntilWave();
        host.Enemies.ForEach(enemy => enemy.Kill());
        // The step lets the game take in the kills before a caller reads its state or waits for
        // the next wave.
        host.Step();
    }
}
