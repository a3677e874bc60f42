using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Vorlax.Data;

/// <summary>The "Saves" section of the settings. Saves made with one set of keys cannot be read with another.</summary>
public sealed class SaveSettings
{
    public string PDS_KEY { get; init; } = "q7Vx2LmP9cTe4RzK";

    public string PDS_IV { get; init; } = "H3nW8dYs5JbG1uFa";

    public string IE_KEY { get; init; } = "Z6tC0kNr3XyM8wQe";

    public string IE_IV { get; init; } = "b4SgU9pD2vLh7EjA";
}

/// <summary>Reads and writes the files that a player should not edit by hand.</summary>
public sealed class SaveCipher
{
    private readonly string _key;
    private readonly string _iv;

    private SaveCipher(string name, string key, string iv)
    {
        // With an unusable key every save would be taken for a damaged one.
        if (Encoding.UTF8.GetByteCount(key) is not (16 or 24 or 32))
            throw Settings.Fault($"Saves:{name}_KEY", "A cipher key has 16, 24 or 32 characters.");
        if (Encoding.UTF8.GetByteCount(iv) != 16)
            throw Settings.Fault($"Saves:{name}_IV", "A cipher vector has 16 characters.");
        (_key, _iv) = (key, iv);
    }

    /// <summary>For the secured data and the statistics.</summary>
    public static SaveCipher Records => new("PDS", Keys.PDS_KEY, Keys.PDS_IV);

    public static SaveCipher Journal => new("IE", Keys.IE_KEY, Keys.IE_IV);

    private static SaveSettings Keys => Settings.Section<SaveSettings>("Saves");

    /// <summary>
    /// Throws for a key that cannot be used, so that the game does not start without being able to save.
    /// </summary>
    public static void CheckSettings() => _ = (Records, Journal);

    /// <returns>Null when the file is missing, or is damaged and has no good copy.</returns>
    public T? Load<T>(string fileName) where T : class =>
        KovraTools.LoadDataAsString(fileName, text => text.Length == 0 ? null : Read<T>(text));

    /// <returns>False when the old file stays.</returns>
    public bool Save(object record, string fileName) =>
        KovraTools.SaveDataAsString(KovraTools.EncryptString(SaveJson.Write(record), _key, _iv), fileName).Length > 0;

    private T Read<T>(string text) => SaveJson.Read<T>(KovraTools.DecryptString(text, _key, _iv));
}
