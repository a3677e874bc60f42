using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// The account that the save files are a copy of. The saved login cannot tell: one kind of login, like Google's, leads
/// to whichever account the player picks.
/// </summary>
public sealed class KnownAccount
{
    public const string KNOWN_ACCOUNT_FILE = "PlayerAccount.dat";

    /// <summary>Empty before the first login and after a logout.</summary>
    [JsonInclude, JsonPropertyName("_accountID")]
    public string ID { get; private set; } = "";

    /// <summary>The skin that its profile was last seen to hold.</summary>
    [JsonInclude, JsonPropertyName("_skinID")]
    public string SkinID { get; private set; } = "";

    internal void Become(string id)
    {
        if (id != ID)
            Save(id, "");
    }

    internal void NoteSkin(string id, string skinID)
    {
        if (id == ID && skinID != SkinID)
            Save(id, skinID);
    }

    private void Save(string id, string skinID)
    {
        (ID, SkinID) = (id, skinID);
        KovraTools.SaveData(this, KNOWN_ACCOUNT_FILE);
    }
}
