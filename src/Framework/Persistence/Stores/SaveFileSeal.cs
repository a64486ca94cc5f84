/*
 * Wraps a body into the bytes of a file and unwraps it again. Seal hashes the body when the
 * password is empty and encrypts it otherwise; Open follows the mode byte and hands over to Verify
 * or Decrypt. Both directions derive key and nonce in CreateCipher, so a change there makes
 * existing encrypted files unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace TessmarV2.Persistence.Stores;

/// <summary>
/// The outside of a save file: "MRSV", a mode byte, then either the body and its SHA-256, or a salt, an AES-GCM tag and the
/// encrypted body. Key and nonce come from the password and the salt, which is new for every write.
/// </summary>
internal static class SaveFileSeal
{
    private const byte Plain = 0;
    private const byte Encrypted = 1;
    private const int SaltLength = 16;
    private const int KeyLength = 32;
    private const int NonceLength = 12;
    private const int TagLength = 16;

    private static ReadOnlySpan<byte> Magic => "MRSV"u8;

    public static byte[] Seal(byte[] body, string password)
    {
        if (password.Length == 0)
            return [.. Magic, Plain, .. body, .. SHA256.HashData(body)];

        // The nonce depends on the salt, so a repeated salt would repeat key and nonce for the
        // same password, which AES-GCM does not tolerate.
        byte[] salt = RandomNumberGenerator.GetBytes(SaltLength), tag = new byte[TagLength], cipherText = new byte[body.Length];
        using AesGcm cipher = CreateCipher(password, salt, out byte[] nonce);
        cipher.Encrypt(nonce, body, cipherText, tag);
        return [.. Magic, Encrypted, .. salt, .. tag, .. cipherText];
    }

    /// <summary>
    /// Input without the magic becomes an empty span, which matches no pattern and throws. The
    /// length guards keep the slices in range.
    /// </summary>
    public static byte[] Open(ReadOnlySpan<byte> file, string password) => (file.StartsWith(Magic) ? file[Magic.Length..] : []) switch
    {
        [Plain, .. { Length: >= SHA256.HashSizeInBytes } rest] => Verify(rest[..^SHA256.HashSizeInBytes], rest[^SHA256.HashSizeInBytes..]),
        [Encrypted, .. { Length: >= SaltLength + TagLength } rest] => Decrypt(rest, password),
        _ => throw new InvalidDataException(),
    };

    private static byte[] Verify(ReadOnlySpan<byte> body, ReadOnlySpan<byte> hash) =>
        hash.SequenceEqual(SHA256.HashData(body)) ? body.ToArray() : throw new InvalidDataException();

    private static byte[] Decrypt(ReadOnlySpan<byte> content, string password)
    {
        ReadOnlySpan<byte> cipherText = content[(SaltLength + TagLength)..];
        byte[] body = new byte[cipherText.Length];
        using AesGcm cipher = CreateCipher(password, content[..SaltLength].ToArray(), out byte[] nonce);
        try
        {
            // Checks the tag too, so the body is returned only if it matches.
            cipher.Decrypt(nonce, cipherText, content.Slice(SaltLength, TagLength), body);
            return body;
        }
        catch (AuthenticationTagMismatchException damagedOrWrongPassword)
        {
            throw new InvalidDataException(damagedOrWrongPassword);
        }
    }

    private static AesGcm CreateCipher(string password, byte[] salt, out byte[] nonce)
    {
        byte[] secret = HKDF.DeriveKey(HashAlgorithmName.SHA256, Encoding.UTF8.GetBytes(password), KeyLength + NonceLength, salt);
        // Of the 44 derived bytes, the first 32 are the key and the last 12 the nonce.
        nonce = secret[KeyLength..];
        return new AesGcm(secret.AsSpan(..KeyLength), TagLength);
    }
}
