/*
 * Seals strings with AES-GCM under one 32-byte key and opens them again. LoadOrCreate takes the
 * key from a file, or makes one and stores it there, while CreateRandom alone keeps it in memory.
 * Seal and Unseal share the key and one byte layout, so changing either makes entries already
 * stored unreadable.
 */
using System.Security.Cryptography;
using System.Text;

namespace Korvessa.Engine.Storage;

/// <summary>A protected entry as it is stored: nonce, authentication tag and cipher text.</summary>
internal sealed record SealedText(byte[] Bytes);

/// <summary>Encrypts protected entries with AES-GCM under the profile's own random key.</summary>
internal sealed class ProfileCipher
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly byte[] key;

    private ProfileCipher(byte[] key) => this.key = key;

    public static ProfileCipher CreateRandom() => new(RandomNumberGenerator.GetBytes(KeySize));

    public static ProfileCipher LoadOrCreate(string keyPath, Action<string> report)
    {
        if (File.Exists(keyPath))
        {
            // Any length but 32 bytes counts as damage; moving the file aside also frees the path
            // for a new key.
            if (File.ReadAllBytes(keyPath) is { Length: KeySize } stored)
                return new ProfileCipher(stored);
            PrivateFile.KeepAside(keyPath, report);
        }

        var cipher = CreateRandom();
        // Stored before the cipher is returned, so nothing gets sealed under a key that failed to
        // reach the disk.
        PrivateFile.Replace(keyPath, cipher.key);
        return cipher;
    }

    public SealedText Seal(string text)
    {
        var plain = Encoding.UTF8.GetBytes(text);
        var bytes = new byte[HeaderSize + plain.Length];
        var nonce = bytes.AsSpan(0, NonceSize);
        // GCM needs a nonce that does not repeat under a key, so each call draws a new one.
        RandomNumberGenerator.Fill(nonce);
        using var aes = new AesGcm(key, TagSize);
        aes.Encrypt(nonce, plain, bytes.AsSpan(HeaderSize), bytes.AsSpan(NonceSize, TagSize));
        return new SealedText(bytes);
    }

    /// <summary>The text, or null when it was altered or sealed under another key.</summary>
    public string? Unseal(SealedText text)
    {
        var bytes = text.Bytes.AsSpan();
        // The slices below need the full 28-byte header. Exactly 28 bytes is valid and holds an
        // empty text.
        if (bytes.Length < HeaderSize)
            return null;

        var plain = new byte[bytes.Length - HeaderSize];
        using var aes = new AesGcm(key, TagSize);
        try
        {
            aes.Decrypt(bytes[..NonceSize], bytes[HeaderSize..], bytes[NonceSize..HeaderSize], plain);
            return Encoding.UTF8.GetString(plain);
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }
}
