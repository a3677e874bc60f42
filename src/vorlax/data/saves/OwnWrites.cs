using System.Text.Json.Serialization;

namespace Vorlax.Data;

/// <summary>
/// The data versions of the account that this device's own writes made. The account counts every write, so a version
/// that is not among them, past the one that a group's values stand on, is another device's write.
/// </summary>
public sealed class OwnWrites
{
    private const int Kept = 64;

    [JsonInclude, JsonPropertyName("_account")]
    public string Account { get; private set; } = "";

    [JsonInclude, JsonPropertyName("_versions")]
    private List<uint> Versions { get; set; } = [];

    public void Note(string account, uint version)
    {
        if (account != Account)
            (Account, Versions) = (account, []);
        Versions.Add(version);
        if (Versions.Count > Kept)
            Versions.RemoveAt(0);
    }

    /// <summary>Whether a device other than this one wrote to the account after the group's version.</summary>
    public bool OthersWrote(string account, uint since, uint now) => Unknown(account, since, now, 1) > 0;

    /// <summary>The writes after the group's version that are not this device's answered ones.</summary>
    /// <param name="most">Counting stops past it.</param>
    public int Unknown(string account, uint since, uint now, int most)
    {
        var count = 0;
        for (var version = since + 1; version <= now && version > since && count <= most; version++)
        {
            if (account != Account || !Versions.Contains(version))
                count++;
        }
        return count;
    }
}
