namespace Vorlax.Screens;

public sealed class EventStoreTagChanged : GameEvent<string>;

/// <summary>Carries the two answers to a purchase: confirm and cancel.</summary>
public sealed class EventConfirmStorePurchase : GameEvent<Action, Action>;

/// <summary>Fills a container with the cells of some tags, in the catalogue's order.</summary>
public sealed class StoreView(Store_SO storeDefinition, string defaultTag, Widget transactionContainer) : Component
{
    public EventStoreTagChanged OnStoreTagChanged { get; } = new();

    public EventConfirmStorePurchase OnConfirmStorePurchase { get; } = new();

    public string? CurrentTag { get; private set; }

    /// <param name="tag">One tag, or several separated by semicolons.</param>
    public void SetStoreTag(string tag)
    {
        if (tag == CurrentTag)
            return;
        CurrentTag = tag;
        transactionContainer.Children.DestroyAll();
        foreach (var transaction in storeDefinition.Tagged(tag))
            Scenes.Spawn(new TransactionView(), transactionContainer).InitTransaction(transaction, null);
        OnStoreTagChanged.Invoke(tag);
    }

    public void SetDefaultStoreTag() => SetStoreTag(defaultTag);

    protected override void Start()
    {
        if (defaultTag.Length == 0)
            KovraLogger.Logger.LogError(nameof(Start), "No default tag given");
        SetDefaultStoreTag();
    }
}
