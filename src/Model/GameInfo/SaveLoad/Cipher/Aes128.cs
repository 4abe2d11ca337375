/*
 * Gives AesEncryption the block cipher for the save text, working on whole 16-byte blocks that the
 * caller has already padded. The static constructor fills lookup tables shared by all instances,
 * and the instance constructor uses them to expand the key into one schedule for each direction.
 * EncryptCbc and DecryptCbc check the lengths, then walk the input block by block as four
 * big-endian words, one per column, and hand these to EncryptBlock or DecryptBlock. The chaining
 * value lives in locals, so every call starts afresh from the initialisation vector it is given.
 */
using System.Buffers.Binary;

namespace Runetap.Model.GameInfo.SaveLoad.Cipher;

/// <summary>
/// AES with a 128-bit key (FIPS-197) in CBC mode, without padding, in table form. Managed on purpose: the runtime's
/// own cipher loads the platform's crypto libraries, megabytes of memory for enciphering a save file.
/// The key schedule is immutable after construction, so one instance may be used from several threads.
/// </summary>
internal sealed class Aes128
{
    public const int BlockSize = 16;
    private const int Rounds = 10;

    /// <summary>
    /// The static constructor fills all these tables before the first instance exists, and nothing
    /// writes to them afterwards.
    /// </summary>
    private static readonly byte[] SBox = new byte[256];
    private static readonly byte[] InverseSBox = new byte[256];
    private static readonly uint[] Encipher0 = new uint[256], Encipher1 = new uint[256], Encipher2 = new uint[256], Encipher3 = new uint[256];
    private static readonly uint[] Decipher0 = new uint[256], Decipher1 = new uint[256], Decipher2 = new uint[256], Decipher3 = new uint[256];

    /// <summary>
    /// Eleven round keys of four words, 44 in all: one mixed in before the first round and one at
    /// the end of each of the ten rounds.
    /// </summary>
    private readonly uint[] _encipherKeys = new uint[4 * (Rounds + 1)];
    private readonly uint[] _decipherKeys = new uint[4 * (Rounds + 1)];

    // The tables are derived from the field arithmetic rather than written out, so there is nothing to mistype.
    static Aes128()
    {
        // Powers of 3 and their logarithms, needed only to find inverses below. The 255 steps
        // visit each non-zero byte once; zero has no logarithm.
        var exp = new byte[256];
        var log = new byte[256];
        byte x = 1;
        for (var i = 0; i < 255; i++)
        {
            exp[i] = x;
            log[x] = (byte)i;
            x ^= Times2(x); // multiply by 3, a generator of the field
        }

        for (var i = 0; i < 256; i++)
        {
            // The inverse of 3^n is 3^(255 - n). The modulo matters for i = 1, whose logarithm is
            // 0: index 255 was never filled, while index 0 holds the right answer, 1. Zero has no
            // inverse and is mapped to itself.
            var inverse = i == 0 ? (byte)0 : exp[(255 - log[i]) % 255];
            // XOR of the inverse with four rotations of itself and a constant. For i = 0 this
            // leaves 0x63; for i = 1 it is 0x1F ^ 0x63 = 0x7C.
            var s = (byte)(inverse ^ RotateLeft(inverse, 1) ^ RotateLeft(inverse, 2) ^ RotateLeft(inverse, 3) ^ RotateLeft(inverse, 4) ^ 0x63);
            SBox[i] = s;
            InverseSBox[s] = (byte)i;
        }

        for (var i = 0; i < 256; i++)
        {
            var s = SBox[i];
            // One entry joins the substitution of a byte with its share of the column mixing: 2s,
            // s, s and 3s from the top byte down. For i = 0, s is 0x63 and e is 0xC66363A5.
            var e = (uint)Times2(s) << 24 | (uint)s << 16 | (uint)s << 8 | (uint)(Times2(s) ^ s);
            Encipher0[i] = e;
            // The same entry turned for a byte one row lower in the column, so Encipher1[0] is
            // 0xA5C66363.
            Encipher1[i] = uint.RotateRight(e, 8);
            Encipher2[i] = uint.RotateRight(e, 16);
            Encipher3[i] = uint.RotateRight(e, 24);

            // Needs the whole of the previous loop, which fills InverseSBox in the order of s
            // rather than of i.
            var v = InverseSBox[i];
            var d = (uint)Multiply(v, 14) << 24 | (uint)Multiply(v, 9) << 16 | (uint)Multiply(v, 13) << 8 | Multiply(v, 11);
            Decipher0[i] = d;
            Decipher1[i] = uint.RotateRight(d, 8);
            Decipher2[i] = uint.RotateRight(d, 16);
            Decipher3[i] = uint.RotateRight(d, 24);
        }
    }

    public Aes128(ReadOnlySpan<byte> key)
    {
        if (key.Length != 16) throw new ArgumentException("The key must be 16 bytes.", nameof(key));
        var w = _encipherKeys;
        for (var i = 0; i < 4; i++) w[i] = BinaryPrimitives.ReadUInt32BigEndian(key[(4 * i)..]);
        byte roundConstant = 1;
        for (var i = 4; i < w.Length; i++)
        {
            var t = w[i - 1];
            if (i % 4 == 0)
            {
                // Done for every fourth word, ten times in all; the constant goes into the top
                // byte and runs 1, 2, 4 up to 0x80, then 0x1B and 0x36.
                t = SubWord(uint.RotateLeft(t, 8)) ^ (uint)roundConstant << 24;
                roundConstant = Times2(roundConstant);
            }
            w[i] = w[i - 4] ^ t;
        }

        // The equivalent inverse cipher: round keys in reverse order, the middle ones through InvMixColumns.
        var dk = _decipherKeys;
        for (var round = 0; round <= Rounds; round++)
        for (var c = 0; c < 4; c++)
        {
            var k = w[4 * (Rounds - round) + c];
            // The first and last keys stay as they are because no column mixing happens next to
            // them. For the others, SBox cancels the inverse substitution built into the Decipher
            // tables, which leaves the mixing alone.
            dk[4 * round + c] = round is 0 or Rounds
                ? k
                : Decipher0[SBox[k >> 24]] ^ Decipher1[SBox[(byte)(k >> 16)]] ^ Decipher2[SBox[(byte)(k >> 8)]] ^ Decipher3[SBox[(byte)k]];
        }
    }

    /// <summary>Enciphers whole blocks in CBC mode starting from <paramref name="iv"/>; the spans may be the same.</summary>
    public void EncryptCbc(ReadOnlySpan<byte> plain, ReadOnlySpan<byte> iv, Span<byte> cipher)
    {
        CheckBlocks(plain.Length, iv.Length, cipher.Length);
        // c0 to c3 hold the previous cipher block, at first the initialisation vector. Empty input
        // skips the loop and writes nothing.
        uint c0 = BinaryPrimitives.ReadUInt32BigEndian(iv), c1 = BinaryPrimitives.ReadUInt32BigEndian(iv[4..]),
            c2 = BinaryPrimitives.ReadUInt32BigEndian(iv[8..]), c3 = BinaryPrimitives.ReadUInt32BigEndian(iv[12..]);
        for (var at = 0; at < plain.Length; at += BlockSize)
        {
            var block = plain.Slice(at, BlockSize);
            // The block is read completely before its cipher text is written, which is what lets
            // both spans be the same memory.
            c0 ^= BinaryPrimitives.ReadUInt32BigEndian(block);
            c1 ^= BinaryPrimitives.ReadUInt32BigEndian(block[4..]);
            c2 ^= BinaryPrimitives.ReadUInt32BigEndian(block[8..]);
            c3 ^= BinaryPrimitives.ReadUInt32BigEndian(block[12..]);
            EncryptBlock(ref c0, ref c1, ref c2, ref c3);
            Write(cipher.Slice(at, BlockSize), c0, c1, c2, c3);
        }
    }

    /// <summary>Deciphers whole blocks in CBC mode starting from <paramref name="iv"/>; the spans may be the same.</summary>
    public void DecryptCbc(ReadOnlySpan<byte> cipher, ReadOnlySpan<byte> iv, Span<byte> plain)
    {
        CheckBlocks(cipher.Length, iv.Length, plain.Length);
        uint p0 = BinaryPrimitives.ReadUInt32BigEndian(iv), p1 = BinaryPrimitives.ReadUInt32BigEndian(iv[4..]),
            p2 = BinaryPrimitives.ReadUInt32BigEndian(iv[8..]), p3 = BinaryPrimitives.ReadUInt32BigEndian(iv[12..]);
        for (var at = 0; at < cipher.Length; at += BlockSize)
        {
            var block = cipher.Slice(at, BlockSize);
            // The cipher words are kept apart from the working copy: the next block needs them for
            // chaining, and Write may already have overwritten them in the span.
            uint s0 = BinaryPrimitives.ReadUInt32BigEndian(block), s1 = BinaryPrimitives.ReadUInt32BigEndian(block[4..]),
                s2 = BinaryPrimitives.ReadUInt32BigEndian(block[8..]), s3 = BinaryPrimitives.ReadUInt32BigEndian(block[12..]);
            uint d0 = s0, d1 = s1, d2 = s2, d3 = s3;
            DecryptBlock(ref d0, ref d1, ref d2, ref d3);
            Write(plain.Slice(at, BlockSize), d0 ^ p0, d1 ^ p1, d2 ^ p2, d3 ^ p3);
            (p0, p1, p2, p3) = (s0, s1, s2, s3);
        }
    }

    private void EncryptBlock(ref uint s0, ref uint s1, ref uint s2, ref uint s3)
    {
        var k = _encipherKeys;
        s0 ^= k[0]; s1 ^= k[1]; s2 ^= k[2]; s3 ^= k[3];
        for (var round = 1; round < Rounds; round++)
        {
            var o = 4 * round;
            // Each new column takes its four bytes from four successive columns, which performs
            // the row shift. The results wait in t0 to t3 because all four need the old state.
            var t0 = Encipher0[s0 >> 24] ^ Encipher1[(byte)(s1 >> 16)] ^ Encipher2[(byte)(s2 >> 8)] ^ Encipher3[(byte)s3] ^ k[o];
            var t1 = Encipher0[s1 >> 24] ^ Encipher1[(byte)(s2 >> 16)] ^ Encipher2[(byte)(s3 >> 8)] ^ Encipher3[(byte)s0] ^ k[o + 1];
            var t2 = Encipher0[s2 >> 24] ^ Encipher1[(byte)(s3 >> 16)] ^ Encipher2[(byte)(s0 >> 8)] ^ Encipher3[(byte)s1] ^ k[o + 2];
            var t3 = Encipher0[s3 >> 24] ^ Encipher1[(byte)(s0 >> 16)] ^ Encipher2[(byte)(s1 >> 8)] ^ Encipher3[(byte)s2] ^ k[o + 3];
            (s0, s1, s2, s3) = (t0, t1, t2, t3);
        }

        const int last = 4 * Rounds;
        var f0 = Last(SBox, s0, s1, s2, s3) ^ k[last];
        var f1 = Last(SBox, s1, s2, s3, s0) ^ k[last + 1];
        var f2 = Last(SBox, s2, s3, s0, s1) ^ k[last + 2];
        var f3 = Last(SBox, s3, s0, s1, s2) ^ k[last + 3];
        (s0, s1, s2, s3) = (f0, f1, f2, f3);
    }

    private void DecryptBlock(ref uint s0, ref uint s1, ref uint s2, ref uint s3)
    {
        var k = _decipherKeys;
        s0 ^= k[0]; s1 ^= k[1]; s2 ^= k[2]; s3 ^= k[3];
        for (var round = 1; round < Rounds; round++)
        {
            var o = 4 * round;
            // The columns are taken in the opposite direction, s0, s3, s2, s1, to undo the row
            // shift of enciphering.
            var t0 = Decipher0[s0 >> 24] ^ Decipher1[(byte)(s3 >> 16)] ^ Decipher2[(byte)(s2 >> 8)] ^ Decipher3[(byte)s1] ^ k[o];
            var t1 = Decipher0[s1 >> 24] ^ Decipher1[(byte)(s0 >> 16)] ^ Decipher2[(byte)(s3 >> 8)] ^ Decipher3[(byte)s2] ^ k[o + 1];
            var t2 = Decipher0[s2 >> 24] ^ Decipher1[(byte)(s1 >> 16)] ^ Decipher2[(byte)(s0 >> 8)] ^ Decipher3[(byte)s3] ^ k[o + 2];
            var t3 = Decipher0[s3 >> 24] ^ Decipher1[(byte)(s2 >> 16)] ^ Decipher2[(byte)(s1 >> 8)] ^ Decipher3[(byte)s0] ^ k[o + 3];
            (s0, s1, s2, s3) = (t0, t1, t2, t3);
        }

        const int last = 4 * Rounds;
        var f0 = Last(InverseSBox, s0, s3, s2, s1) ^ k[last];
        var f1 = Last(InverseSBox, s1, s0, s3, s2) ^ k[last + 1];
        var f2 = Last(InverseSBox, s2, s1, s0, s3) ^ k[last + 2];
        var f3 = Last(InverseSBox, s3, s2, s1, s0) ^ k[last + 3];
        (s0, s1, s2, s3) = (f0, f1, f2, f3);
    }

    // The last round has no column mixing: substitute one byte from each of the four shifted columns.
    private static uint Last(byte[] box, uint a, uint b, uint c, uint d) =>
        (uint)box[a >> 24] << 24 | (uint)box[(byte)(b >> 16)] << 16 | (uint)box[(byte)(c >> 8)] << 8 | box[(byte)d];

    private static uint SubWord(uint w) =>
        (uint)SBox[w >> 24] << 24 | (uint)SBox[(byte)(w >> 16)] << 16 | (uint)SBox[(byte)(w >> 8)] << 8 | SBox[(byte)w];

    private static void Write(Span<byte> block, uint a, uint b, uint c, uint d)
    {
        BinaryPrimitives.WriteUInt32BigEndian(block, a);
        BinaryPrimitives.WriteUInt32BigEndian(block[4..], b);
        BinaryPrimitives.WriteUInt32BigEndian(block[8..], c);
        BinaryPrimitives.WriteUInt32BigEndian(block[12..], d);
    }

    /// <summary>
    /// A longer output is accepted and its tail left untouched; zero-length input passes too.
    /// </summary>
    private static void CheckBlocks(int input, int iv, int output)
    {
        if (iv != BlockSize) throw new ArgumentException("The initialisation vector must be one block.");
        if (input % BlockSize != 0) throw new ArgumentException("The input must be whole blocks.");
        if (output < input) throw new ArgumentException("The output is shorter than the input.");
    }

    /// <summary>
    /// Doubling in the AES field: when the top bit is shifted out, 0x1B is folded in, so 0x80
    /// becomes 0x1B.
    /// </summary>
    private static byte Times2(byte b) => (byte)(b << 1 ^ ((b & 0x80) != 0 ? 0x1B : 0));

    /// <summary>
    /// The shift works on int, so the cast drops the bits that the right shift brings back at the
    /// bottom; 0x80 by 1 gives 0x01.
    /// </summary>
    private static byte RotateLeft(byte b, int n) => (byte)(b << n | b >> (8 - n));

    private static byte Multiply(byte a, byte b)
    {
        byte product = 0;
        // Adds, by XOR, the doublings of a picked by the bits of b: for 14, binary 1110, these are
        // 2a, 4a and 8a.
        for (; b != 0; b >>= 1, a = Times2(a))
            if ((b & 1) != 0) product ^= a;
        return product;
    }
}
