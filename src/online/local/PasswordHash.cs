/*
 * Derives a salted hash from a password, and checks a password by deriving again with the salt and
 * rounds read from the stored text.
 */
using System.Globalization;
using System.Security.Cryptography;

namespace KovraGames.PlayFab;

/// <summary>
/// Salted PBKDF2, written as "rounds:salt:hash" so that the cost can rise without locking anyone out.
/// </summary>
internal static class PasswordHash
{
    private const int Rounds = 210_000;
    private const int SaltSize = 16;
    private const int HashSize = 32;

    public static string Create(string password)
    {
        var salt = RandomNumberGenerator.GetBytes(SaltSize);
        return $"{Rounds}:{Convert.ToBase64String(salt)}:{Convert.ToBase64String(Derive(password, salt, Rounds))}";
    }

    public static bool Matches(string password, string? stored) =>
        stored?.Split(':') is [var rounds, var salt, var hash]
        && CryptographicOperations.FixedTimeEquals(
            Derive(password, Convert.FromBase64String(salt), int.Parse(rounds, CultureInfo.InvariantCulture)),
            Convert.FromBase64String(hash));

    /// <summary>
    /// The stored text names neither SHA-512 nor the hash size, so changing either would make
    /// existing passwords stop matching. `Rounds` can change freely, since `Matches` uses the
    /// stored number.
    /// </summary>
    private static byte[] Derive(string password, byte[] salt, int rounds) =>
        Rfc2898DeriveBytes.Pbkdf2(password, salt, rounds, HashAlgorithmName.SHA512, HashSize);
}
