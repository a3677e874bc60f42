using System.Security.Cryptography;
using System.Text;

namespace KovraGames.PlayFab;

/// <summary>
/// Secrets that must outlast a run. Where the desktop has a keyring that answers, they are kept there. Else they are
/// one file each: Windows protects them for the user; elsewhere they are sealed under a random key in a file that only
/// its owner can read, which a copy of the folder takes along. A failure is logged and reads as no secret.
/// </summary>
internal static class CredentialStore
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;

    private static Keyring? _keyring;
    private static bool _keyringChosen;

    static CredentialStore() => StaticState.OnReset(() => (_keyring, _keyringChosen) = (null, false));

    /// <summary>Chosen at first use, once the host has said whether it may use the system's keyring.</summary>
    internal static Keyring? Keyring
    {
        get
        {
            if (!_keyringChosen)
                (_keyring, _keyringChosen) = (Application.Platform.HasKeyring ? Keyring.OfThisSystem() : null, true);
            return _keyring;
        }
        set => (_keyring, _keyringChosen) = (value, true);
    }

    private static string KeyFile => Path.Combine(Application.DataFolder, "Credentials.key");

    public static string? Read(string entry)
    {
        if (Keyring?.Find(entry) is { Found: true, Secret: var kept })
            return kept;

        string? secret = null;
        if (File.Exists(FileOf(entry)))
            Try(nameof(Read), () => secret = Encoding.UTF8.GetString(Unprotect(File.ReadAllBytes(FileOf(entry)))));

        // A secret sealed before the keyring answered moves there.
        if (secret is not null && Keyring is { Answers: true })
            Write(entry, secret);
        return secret;
    }

    public static void Write(string entry, string secret)
    {
        if (Keyring?.Store(entry, secret) == true)
            RemoveFile(entry);
        else
            Try(nameof(Write), () => WritePrivately(FileOf(entry), Protect(Encoding.UTF8.GetBytes(secret))));
    }

    public static void Remove(string entry)
    {
        Keyring?.Remove(entry);
        RemoveFile(entry);
    }

    /// <summary>Once the keyring keeps the secrets, the key goes with the last file that it sealed.</summary>
    private static void RemoveFile(string entry)
    {
        if (File.Exists(FileOf(entry)))
            Try(nameof(Remove), () => File.Delete(FileOf(entry)));
        if (Keyring is { Answers: true } && File.Exists(KeyFile)
            && Directory.GetFiles(Application.DataFolder, "*.credential").Length == 0)
            Try(nameof(Remove), () => File.Delete(KeyFile));
    }

    private static string FileOf(string entry) => Path.Combine(Application.DataFolder, $"{entry}.credential");

    private static byte[] Protect(byte[] secret)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Protect(secret, null, DataProtectionScope.CurrentUser);

        if (ReadKey() is not { } key)
            WritePrivately(KeyFile, key = RandomNumberGenerator.GetBytes(KeySize));
        var nonce = RandomNumberGenerator.GetBytes(NonceSize);
        var (tag, cipher) = (new byte[TagSize], new byte[secret.Length]);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, secret, cipher, tag);
        return [.. nonce, .. tag, .. cipher];
    }

    private static byte[] Unprotect(byte[] stored)
    {
        if (OperatingSystem.IsWindows())
            return ProtectedData.Unprotect(stored, null, DataProtectionScope.CurrentUser);

        if (ReadKey() is not { } key || stored.Length < NonceSize + TagSize)
            throw new CryptographicException("The credential or its key is damaged.");
        var secret = new byte[stored.Length - NonceSize - TagSize];
        using var aes = new AesGcm(key, TagSize);
        aes.Decrypt(stored[..NonceSize], stored[(NonceSize + TagSize)..], stored.AsSpan(NonceSize, TagSize), secret);
        return secret;
    }

    private static byte[]? ReadKey() =>
        File.Exists(KeyFile) && File.ReadAllBytes(KeyFile) is { Length: KeySize } key ? key : null;

    private static void WritePrivately(string path, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        // The mode only counts for a new file, and the old secret stays whole until the new one is.
        var draft = path + ".tmp";
        Directory.CreateDirectory(Application.DataFolder);
        File.Delete(draft);
        using (var file = new FileStream(draft, options))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    private static void Try(string operation, Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
            when (exception is IOException or UnauthorizedAccessException or CryptographicException)
        {
            KovraLogger.Logger.LogError(
                nameof(CredentialStore), $"Exception occured during {operation} : {exception.Message}");
        }
    }
}
