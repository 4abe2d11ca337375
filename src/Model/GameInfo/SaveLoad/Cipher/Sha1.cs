/*
 * Computes SHA-1 incrementally: Start sets the initial state, Feed takes input in pieces of
 * whatever size, and Finish pads and writes the 20-byte digest. Full 64-byte blocks go through
 * Compress into the five state words, while a remainder waits in the pending buffer. Pbkdf2Sha1
 * feeds a padded key once and then passes the value by copy, so each MAC resumes from that state.
 */
using System.Buffers.Binary;

namespace Runetap.Model.GameInfo.SaveLoad.Cipher;

/// <summary>SHA-1 (FIPS 180-4) as a small value: copying it forks the hash, which HMAC uses for its padded keys.</summary>
internal struct Sha1
{
    private uint _h0, _h1, _h2, _h3, _h4;
    /// <summary>
    /// Total bytes fed; modulo 64 it also tells how many bytes of _pending are valid.
    /// </summary>
    private long _length;
    private Block _pending;

    [System.Runtime.CompilerServices.InlineArray(64)]
    private struct Block
    {
        private byte _first;
    }

    public static Sha1 Start() => new() { _h0 = 0x67452301, _h1 = 0xEFCDAB89, _h2 = 0x98BADCFE, _h3 = 0x10325476, _h4 = 0xC3D2E1F0 };

    public static void Hash(ReadOnlySpan<byte> data, Span<byte> hash) => Start().Feed(data).Finish(hash);

    /// <summary>
    /// Changes this value and returns a copy of it, so chained calls continue on the copy.
    /// </summary>
    public Sha1 Feed(ReadOnlySpan<byte> data)
    {
        var used = (int)(_length % 64);
        _length += data.Length;
        Span<byte> pending = _pending;
        if (used > 0)
        {
            var take = Math.Min(64 - used, data.Length);
            data[..take].CopyTo(pending[used..]);
            data = data[take..];
            if (used + take < 64) return this;
            Compress(pending);
        }
        for (; data.Length >= 64; data = data[64..]) Compress(data[..64]);
        // Fewer than 64 bytes remain; older bytes behind them are ignored, since _length gives the
        // fill.
        data.CopyTo(pending);
        return this;
    }

    /// <summary>
    /// Padding runs through Feed and alters the state words, so feed nothing more to this value
    /// afterwards.
    /// </summary>
    public void Finish(Span<byte> hash)
    {
        // Taken before the padding is fed, because Feed adds to _length.
        var bits = _length * 8;
        Span<byte> tail = stackalloc byte[72];
        var used = (int)(_length % 64);
        // Places the 8-byte bit count at a block's end: 55 used bytes give 1 + 8, filling 64; 56
        // give 64 + 8, filling 128.
        var padLength = used < 56 ? 56 - used : 120 - used;
        tail.Clear();
        tail[0] = 0x80;
        BinaryPrimitives.WriteInt64BigEndian(tail[padLength..], bits);
        var length = _length;
        Feed(tail[..(padLength + 8)]);
        _length = length;
        BinaryPrimitives.WriteUInt32BigEndian(hash, _h0);
        BinaryPrimitives.WriteUInt32BigEndian(hash[4..], _h1);
        BinaryPrimitives.WriteUInt32BigEndian(hash[8..], _h2);
        BinaryPrimitives.WriteUInt32BigEndian(hash[12..], _h3);
        BinaryPrimitives.WriteUInt32BigEndian(hash[16..], _h4);
    }

    private void Compress(ReadOnlySpan<byte> block)
    {
        Span<uint> w = stackalloc uint[80];
        for (var i = 0; i < 16; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(block[(4 * i)..]);
        for (var i = 16; i < 80; i++) w[i] = uint.RotateLeft(w[i - 3] ^ w[i - 8] ^ w[i - 14] ^ w[i - 16], 1);

        uint a = _h0, b = _h1, c = _h2, d = _h3, e = _h4;
        for (var i = 0; i < 80; i++)
        {
            uint f, k;
            if (i < 20) (f, k) = ((b & c) | (~b & d), 0x5A827999);
            else if (i < 40) (f, k) = (b ^ c ^ d, 0x6ED9EBA1);
            else if (i < 60) (f, k) = ((b & c) | (b & d) | (c & d), 0x8F1BBCDC);
            else (f, k) = (b ^ c ^ d, 0xCA62C1D6);
            var next = uint.RotateLeft(a, 5) + f + e + k + w[i];
            (e, d, c, b, a) = (d, c, uint.RotateLeft(b, 30), a, next);
        }
        _h0 += a; _h1 += b; _h2 += c; _h3 += d; _h4 += e;
    }
}
