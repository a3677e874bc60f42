/*
 * Builds the achievements' scene object, creating both store components first so that the manager
 * can take them as candidates, Play Store before Steam.
 */
namespace Vorlax.Data;

public static class AchievementsTemplate
{
    public static SceneObject Build() => new(nameof(AchievementsManager))
    {
        Components =
        {
            new Achievement_PlayStore().As(out var playStore),
            new Achievement_Steam().As(out var steam),
            new AchievementsManager { Catalogue = Catalogue.Achievements, SystemCandidates = [playStore, steam] },
        },
    };
}
