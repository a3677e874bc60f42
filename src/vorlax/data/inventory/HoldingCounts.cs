namespace Vorlax.Data;

/// <summary>A balance of the wallet, in a form that can be saved.</summary>
public sealed record HardCurrencyCount(string HardCurrencyKey, int Count);

/// <summary>A count of the inventory, in a form that can be saved.</summary>
public sealed record ItemCount(string ItemKey, int Count);
