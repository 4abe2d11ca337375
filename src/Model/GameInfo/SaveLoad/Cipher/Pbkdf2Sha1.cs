using System.Buffers.Binary;

namespace Runetap.Model.GameInfo.SaveLoad.Cipher;

/// <summary>
/// PBKDF2 with HMAC-SHA1 (RFC 8018, RFC 2104, FIPS 180-4), which makes the save key from the password and salt.
/// Managed for the same reason as <see cref="Aes128"/>: the key is made once per start, so speed hardly matters.
/// </summary>
internal static class Pbkdf2Sha1
{
    private const int HashSize = 20;
    private const int BlockSize = 64;

    public static byte[] DeriveKey(ReadOnlySpan<byte> password, ReadOnlySpan<byte> salt, int iterations, int length)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(iterations, 1);
        ArgumentOutOfRangeException.ThrowIfNegative(length);

        // HMAC's padded keys are hashed once; every iteration then starts from these two states.
        Span<byte> key = stackalloc byte[BlockSize];
        key.Clear();
        if (password.Length > BlockSize) Sha1.Hash(password, key);
        else password.CopyTo(key);
        Span<byte> pad = stackalloc byte[BlockSize];
        for (var i = 0; i < BlockSize; i++) pad[i] = (byte)(key[i] ^ 0x36);
        var inner = Sha1.Start().Feed(pad);
        for (var i = 0; i < BlockSize; i++) pad[i] = (byte)(key[i] ^ 0x5C);
        var outer = Sha1.Start().Feed(pad);

        var result = new byte[length];
        Span<byte> u = stackalloc byte[HashSize];
        Span<byte> t = stackalloc byte[HashSize];
        Span<byte> counter = stackalloc byte[4];
        for (uint block = 1, at = 0; at < length; block++, at += HashSize)
        {
            BinaryPrimitives.WriteUInt32BigEndian(counter, block);
            Mac(inner, outer, salt, counter, u);
            u.CopyTo(t);
            for (var i = 1; i < iterations; i++)
            {
                Mac(inner, outer, u, default, u);
                for (var j = 0; j < HashSize; j++) t[j] ^= u[j];
            }
            t[..Math.Min(HashSize, length - (int)at)].CopyTo(result.AsSpan((int)at));
        }
        return result;
    }

    private static void Mac(Sha1 inner, Sha1 outer, ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, Span<byte> mac)
    {
        Span<byte> hash = stackalloc byte[HashSize];
        inner.Feed(first).Feed(second).Finish(hash);
        outer.Feed(hash).Finish(mac);
    }
}
