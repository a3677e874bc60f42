using System.Security.Cryptography;
using System.Text;

namespace KovraGames.SDK;

public static partial class KovraTools
{
    /// <summary>AES in CBC mode with PKCS7 padding, as Base64. The key and the vector are their UTF-8 bytes.</summary>
    public static string EncryptString(string plainText, string key, string iv)
    {
        using var aes = CreateCipher(key);
        return Convert.ToBase64String(aes.EncryptCbc(Encoding.UTF8.GetBytes(plainText), Encoding.UTF8.GetBytes(iv)));
    }

    /// <exception cref="FormatException">The text is not Base64.</exception>
    /// <exception cref="CryptographicException">The text is damaged, or was made with another key.</exception>
    public static string DecryptString(string cipherText, string key, string iv)
    {
        using var aes = CreateCipher(key);
        return Encoding.UTF8.GetString(
            aes.DecryptCbc(Convert.FromBase64String(cipherText), Encoding.UTF8.GetBytes(iv)));
    }

    private static Aes CreateCipher(string key)
    {
        var aes = Aes.Create();
        aes.Key = Encoding.UTF8.GetBytes(key);
        return aes;
    }
}
