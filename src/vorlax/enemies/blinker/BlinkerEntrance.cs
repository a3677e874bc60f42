/*
 * Poses the look of the boss for each moment of its entrance and sets the cues for sound and
 * shockwave. Progress runs over 3.6 seconds, so 1 / Duration is one second: the shockwave starts
 * at about 0.22, a second before the eye begins to open.
 */
namespace Vorlax.Enemies;

/// <summary>The Blinker flickers into being, its blades lock on, and its eye opens with a blast.</summary>
public static class BlinkerEntrance
{
    private const float Duration = 3.6f;
    private const float Assembled = 0.4f;
    private const float Awake = 0.5f;

    public static void Define(Blinker boss, BlinkerLook look)
    {
        boss.DefineEntrance(
            Duration, Pose, (0, boss.PlayBlinkerSound), (Awake - 1 / Duration, boss.LaunchShockwaveUnscale));

        void Pose(float progress)
        {
            look.Assembly = Ease.InOutCubic.At(progress / Assembled);
            // The factor 12 opens the eye within a twelfth of the entrance, 0.3 seconds.
            look.Opening = Ease.OutCubic.At((progress - Awake) * 12);

            // The frame number changes 14 times a second, so the body jumps between places instead
            // of gliding. The jumps shrink to nothing as the parts come together.
            var frame = (int)(progress * Duration * 14);
            var jitter = new Vector3(Noise.Cell(frame, 0) - 0.5f, 0, Noise.Cell(frame, 1) - 0.5f);
            look.Transform.LocalPosition = jitter * 2.5f * (1 - look.Assembly);
        }
    }
}
