namespace KovraGames.PlayFab;

/// <summary>Stands for this installation. It opens an account, so it is random and kept like a password.</summary>
internal static class DeviceIdentifier
{
    private const string Entry = "Device";

    public static string Read()
    {
        if (CredentialStore.Read(Entry) is { } known)
            return known;
        var identifier = Guid.NewGuid().ToString("N");
        CredentialStore.Write(Entry, identifier);
        return identifier;
    }
}
