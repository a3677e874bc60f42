/*
 * Goes through the tutorial in order and pictures its help, placing the puck by hand instead of
 * playing. The pull and aim steps are repeated for each device, while the corridor, the wave and
 * the end are pictured once. One gamepad stays plugged in throughout, and a tap on a device is
 * what makes the help switch to it.
 */
namespace Vorlax.Dev;

/// <summary>Each step of the tutorial, with the help of each device.</summary>
public sealed class TutorialPage : IGalleryPage
{
    public string Name => "tutorial";

    public void Shoot(Gallery gallery)
    {
        using var host = HeadlessHost.Level(LevelLauncher.Tutorial, gallery.Options);
        var tutorial = Scenes.FindAll<TutoLevelManager>().Single();
        host.RunUntilPlay();
        gallery.Take(host, 0.4f, "welcome");
        var pad = host.PlugGamepad();
        TakeForEachDevice("pull");

        // The pictures are of the help, so the puck is simply put where the steps want it.
        host.Puck.Transform.Position = host.LevelManager.LevelMagnets[1].Transform.Position + new Vector3(0.8f, 0, 0);
        host.Run(2);
        TakeForEachDevice("aim");

        // Two units short of the detector along z, which leaves the puck in the corridor.
        host.Puck.Transform.Position = tutorial.Part1OutDetector.Transform.Position - new Vector3(0, 0, 2);
        gallery.Take(host, 0.9f, "corridor");
        host.RunUntilWave();
        gallery.Take(host, 0.8f, "destroy");
        // Needs the wave awaited above, as before it there may be no first enemy.
        host.Enemies[0].Kill();
        gallery.Take(host, 0.8f, "done");

        void TakeForEachDevice(string step)
        {
            Take("gamepad", () => pad.Tap(PadButton.South));
            Take("touch", () => host.TapFinger(Display.Size / 2));
            if (!gallery.Options.Phone)
                Take("mouse", () => host.Tap(Key.Q));

            void Take(string device, Action use)
            {
                use();
                host.Run(1.5f);
                gallery.Take(host, $"{step}-{device}");
            }
        }
    }
}
