namespace KovraGames.StoreTools;

/// <summary>What the game can ask of one platform's store.</summary>
public abstract class StoreToolsBase : Component
{
    public virtual void Review(bool forceReview, string packageName) { }
}

public sealed class StoreTools_Dummy : StoreToolsBase
{
    public override void Review(bool forceReview, string packageName) => Log.Info("Propose review");
}
