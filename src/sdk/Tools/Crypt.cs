using System.Security.Cryptography;
using System.Text;

namespace TallowenSDK;

/// <summary>Enciphers short texts with Triple DES under a key derived from a pass phrase, for values kept on the device.</summary>
public static class Crypt
{
    public static string? Encrypt(string value, string _key)
    {
        if (string.IsNullOrEmpty(_key)) return null;
        using var des = Cipher(_key);
        return Convert.ToBase64String(des.EncryptEcb(Encoding.UTF8.GetBytes(value), PaddingMode.PKCS7));
    }

    public static string? Decrypt(string value, string _key)
    {
        if (string.IsNullOrEmpty(_key) || string.IsNullOrEmpty(value)) return null;
        using var des = Cipher(_key);
        return Encoding.UTF8.GetString(des.DecryptEcb(Convert.FromBase64String(value), PaddingMode.PKCS7));
    }

    private static TripleDES Cipher(string key)
    {
        // A 16-byte key is the two-key form: the first half serves again as the third key.
        var digest = MD5.HashData(Encoding.UTF8.GetBytes(key));
        var des = TripleDES.Create();
        des.Key = [.. digest, .. digest.AsSpan(0, 8)];
        return des;
    }
}
