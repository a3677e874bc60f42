namespace KovraGames.PlayFab;

/// <summary>How the records that are read after a login meet the local ones.</summary>
/// <param name="SameAccount">The login reached the account that was stored before it.</param>
/// <param name="AddValues">The back end's amounts are added to the local ones instead of replacing them.</param>
public sealed record LoadDataFromPlayFabData(bool SameAccount, bool AddValues);
