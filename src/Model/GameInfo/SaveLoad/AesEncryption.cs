using System.Buffers;
using System.Buffers.Text;
using System.Text;
using Runetap.Model.GameInfo.SaveLoad.Cipher;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// The save file's cipher: AES-128 in CBC mode with a key from PBKDF2-HMAC-SHA1 (1000 iterations), a fixed
/// initialisation vector, zero padding up to the block size (none when the text already fills whole blocks),
/// and standard Base64 outside. The key is derived once per instance, since derivation costs far more than
/// enciphering a save. The cipher is our own managed one (the runtime's would map the platform's crypto libraries,
/// megabytes for one save file); it keeps no state between calls, so the save worker and the main thread may share
/// an instance.
/// </summary>
public sealed class AesEncryption : IDisposable
{
    /// <summary>Key length in bits.</summary>
    public const int KeyLength = 128;

    private const int Iterations = 1000;
    private const int BlockSize = 16;

    private readonly Aes128 _aes;
    private readonly byte[] _iv;

    public AesEncryption(SaveCipherSettings settings)
    {
        ArgumentNullException.ThrowIfNull(settings);
        _iv = Encoding.UTF8.GetBytes(settings.InitializationVector);
        if (_iv.Length != BlockSize)
            throw new ArgumentException("The initialisation vector text must be 16 bytes in UTF-8.", nameof(settings));

        var key = Pbkdf2Sha1.DeriveKey(
            Encoding.UTF8.GetBytes(settings.Password),
            Encoding.UTF8.GetBytes(settings.Salt),
            Iterations,
            KeyLength / 8);
        _aes = new Aes128(key);
        Array.Clear(key);
    }

    /// <summary>The Base64 text of the cipher text of the UTF-8 bytes of <paramref name="text"/>.</summary>
    public string Encrypt(string text) => Encrypt(Encoding.UTF8.GetBytes(text));

    /// <summary>The Base64 text of the cipher text of <paramref name="plain"/>.</summary>
    public string Encrypt(ReadOnlySpan<byte> plain) => Encoding.ASCII.GetString(EncryptToBase64Utf8(plain));

    /// <summary>The Base64 text of the cipher text as ASCII bytes, ready to be written to the file.</summary>
    public byte[] EncryptToBase64Utf8(ReadOnlySpan<byte> plain)
    {
        var paddedLength = (plain.Length + BlockSize - 1) / BlockSize * BlockSize;
        var buffer = ArrayPool<byte>.Shared.Rent(paddedLength * 2);
        try
        {
            var padded = buffer.AsSpan(0, paddedLength);
            plain.CopyTo(padded);
            padded[plain.Length..].Clear();
            var cipher = buffer.AsSpan(paddedLength, paddedLength);
            _aes.EncryptCbc(padded, _iv, cipher);

            var result = new byte[Base64.GetMaxEncodedToUtf8Length(paddedLength)];
            Base64.EncodeToUtf8(cipher, result, out _, out var written);
            return written == result.Length ? result : result[..written];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    /// <summary>The plain text, or null when the text is not Base64, not whole blocks, or does not decipher.</summary>
    public string? Decrypt(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        var plain = DecryptFromBase64Utf8(Encoding.ASCII.GetBytes(text));
        return plain is null ? null : Encoding.UTF8.GetString(plain);
    }

    /// <summary>
    /// Deciphers Base64 text given as ASCII bytes; trailing zero bytes (the padding, which in UTF-8 are exactly the
    /// trailing NUL characters) are removed. Null when any step fails.
    /// </summary>
    public byte[]? DecryptFromBase64Utf8(ReadOnlySpan<byte> base64)
    {
        var buffer = ArrayPool<byte>.Shared.Rent(Math.Max(Base64.GetMaxDecodedFromUtf8Length(base64.Length), BlockSize));
        try
        {
            if (Base64.DecodeFromUtf8(base64, buffer, out var consumed, out var length) != OperationStatus.Done
                || consumed != base64.Length || length % BlockSize != 0)
                return null;

            var plain = new byte[length];
            if (length > 0)
                _aes.DecryptCbc(buffer.AsSpan(0, length), _iv, plain);
            var end = plain.AsSpan().LastIndexOfAnyExcept((byte)0) + 1;
            return end == plain.Length ? plain : plain[..end];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer, clearArray: true);
        }
    }

    // Kept so that callers may go on disposing it; the managed cipher holds nothing to release.
    public void Dispose() { }
}
