using System.Security.Cryptography;
using System.Text;

namespace Velmora;

/// <summary>AES-128 in CBC mode over UTF-8 text, padded with zeros. Saves do not go through it; they are plain JSON.</summary>
public sealed class Crypt(string aesKey, string aesIV)
{
    public const string KeySetting = "VELMORA_AES_KEY";
    public const string VectorSetting = "VELMORA_AES_IV";

    const int BlockLength = 16;

    readonly byte[] AesKey = Block(aesKey, KeySetting);
    readonly byte[] AesIV = Block(aesIV, VectorSetting);

    /// <summary>The cipher that a launch's settings give. There is no built-in key.</summary>
    public static Crypt FromSettings(Launch launch) => new(launch.Setting(KeySetting) ?? "", launch.Setting(VectorSetting) ?? "");

    public string Encrypt(string text) => Convert.ToBase64String(EncryptB(text));

    public string Decrypt(string base64) => DecryptB(Convert.FromBase64String(base64));

    public byte[] EncryptB(string text)
    {
        using Aes aes = CreateCipher();
        return aes.EncryptCbc(Encoding.UTF8.GetBytes(text), AesIV, PaddingMode.Zeros);
    }

    public string DecryptB(byte[] bytes)
    {
        using Aes aes = CreateCipher();
        return Encoding.UTF8.GetString(aes.DecryptCbc(bytes, AesIV, PaddingMode.Zeros)).TrimEnd('\0');
    }

    static byte[] Block(string value, string setting) => value.Length == BlockLength && Ascii.IsValid(value)
        ? Encoding.ASCII.GetBytes(value)
        : throw new ArgumentException($"{setting} must be {BlockLength} ASCII characters.");

    Aes CreateCipher()
    {
        var aes = Aes.Create();
        aes.Key = AesKey;
        return aes;
    }
}
