namespace Vorlax.Data;

public static class AchievementsTemplate
{
    // PENDING(online): the platform systems as candidates.
    public static SceneObject Build() => new(nameof(AchievementsManager))
    {
        Components = { new AchievementsManager { Catalogue = Catalogue.Achievements } },
    };
}
