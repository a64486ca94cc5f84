using System.Security.Cryptography;
using Tessmar.Host.Storage;
using TessmarV2.Persistence;
using TessmarV2.Persistence.Stores;

namespace Tessmar.MRE.Persistence;

/// <summary>Puts gzip and AES-256-CBC over a body and takes them off. An encrypted block begins with its IV, outside all layers.</summary>
internal static class BlockLayers
{
    private const int IvLength = 16;
    private const int MaxBodyLength = 256 << 20;

    public static byte[] Wrap(byte[] body, PersistenceOptions options)
    {
        byte[] iv = RandomNumberGenerator.GetBytes(IvLength);
        return options switch
        {
            PersistenceOptions.Plain => body,
            PersistenceOptions.Zipped => Gzip.Compress(body),
            PersistenceOptions.Encrypted => [.. iv, .. Encrypt(body, iv)],
            PersistenceOptions.ZipThenEncrypt => [.. iv, .. Encrypt(Gzip.Compress(body), iv)],
            PersistenceOptions.EncryptThenZip => [.. iv, .. Gzip.Compress(Encrypt(body, iv))],
            _ => throw new ArgumentOutOfRangeException(nameof(options)),
        };
    }

    public static byte[] Unwrap(byte[] block, PersistenceOptions options) => options switch
    {
        PersistenceOptions.Plain => block,
        PersistenceOptions.Zipped => Unzip(block),
        PersistenceOptions.Encrypted => Decrypt(block[IvLength..], block[..IvLength]),
        PersistenceOptions.ZipThenEncrypt => Unzip(Decrypt(block[IvLength..], block[..IvLength])),
        PersistenceOptions.EncryptThenZip => Decrypt(Unzip(block[IvLength..]), block[..IvLength]),
        _ => throw new ArgumentOutOfRangeException(nameof(options)),
    };

    private static byte[] Unzip(byte[] data) => Gzip.Decompress(data, MaxBodyLength);

    private static byte[] Encrypt(byte[] data, byte[] iv)
    {
        using Aes cipher = CreateCipher();
        return cipher.EncryptCbc(data, iv);
    }

    private static byte[] Decrypt(byte[] data, byte[] iv)
    {
        using Aes cipher = CreateCipher();
        return cipher.DecryptCbc(data, iv);
    }

    private static Aes CreateCipher()
    {
        var cipher = Aes.Create();
        cipher.Key = Convert.FromHexString(SettingsFile.Current.Get<PersistenceSecrets>().ObjectKey);
        return cipher;
    }
}
