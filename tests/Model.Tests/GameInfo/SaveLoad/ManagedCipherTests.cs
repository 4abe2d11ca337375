/*
 * Compares the managed AES-CBC, SHA-1 and PBKDF2 code with two yardsticks: the runtime's own
 * primitives, wrapped in ReferenceCipher, and fixed vectors written into the tests. Comparisons
 * are made on the bytes of the finished Base64 file, so key derivation, initialization vector,
 * padding and encoding must agree at once. Narrower tests then take the key derivation, the block
 * cipher and the hash alone, which tells which layer broke. The last tests cover input that cannot
 * be deciphered and one instance shared between threads.
 */
using System.Security.Cryptography;
using System.Text;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.GameInfo.SaveLoad.Cipher;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>
/// The save cipher is our own managed code; every file it writes must be the file the runtime's AES and PBKDF2 would
/// have written, or older saves stop opening. The runtime's cipher is the reference here, in the tests only.
/// </summary>
public sealed class ManagedCipherTests
{
    /// <summary>
    /// Settings that stress what ordinary ones may not: the password is not ASCII, so it must be
    /// turned into bytes as UTF-8, and the salt is 66 bytes long, past the 64-byte block of the
    /// hash. The initialization vector is 16 ASCII characters because it must come to exactly one
    /// AES block.
    /// </summary>
    private static readonly SaveCipherSettings Other = new()
    {
        Password = "пароль сборки", Salt = "another salt, longer than one hash block of sixty-four bytes......", InitializationVector = "0123456789abcdef",
    };

    public static TheoryData<int, bool> Lengths()
    {
        var data = new TheoryData<int, bool>();
        // The lengths sit around the 16-byte block edges, where padding goes wrong first: 15 and
        // 16 bytes pad to 16, 17 pads to 32, and 0 stays 0. Each is added once per settings.
        foreach (var length in new[] { 0, 1, 15, 16, 17, 31, 32, 33, 64, 100, 255, 1000, 4095, 5000, 40_000 })
        {
            data.Add(length, false);
            data.Add(length, true);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Lengths))]
    public void Random_bytes_and_text_encipher_as_the_runtime_cipher_does(int length, bool otherSettings)
    {
        var settings = otherSettings ? Other : SaveCipherSettings.Default;
        var cipher = new AesEncryption(settings);
        using var reference = new ReferenceCipher(settings);
        // The seed is different for each case, 2n for the default settings and 2n + 1 for the
        // others, and fixed, so a failing case repeats with the same bytes.
        var random = new Random(length * 2 + (otherSettings ? 1 : 0));
        for (var sample = 0; sample < 8; sample++)
        {
            var plain = new byte[length];
            random.NextBytes(plain);
            // Odd samples are text instead of raw bytes. Here length counts characters, and the
            // Cyrillic ones take two bytes each in UTF-8, so the byte length usually moves off the
            // tested one.
            if (sample % 2 == 1)
                plain = Encoding.UTF8.GetBytes(RandomText(random, length));

            var file = cipher.EncryptToBase64Utf8(plain);

            Assert.Equal(reference.Encrypt(plain), file);
            // The two deciphered results are compared with each other and not with plain, since
            // random bytes that end in zeros lose them with the padding. At length 0 the file is
            // empty too, and the cipher must answer with an empty array, not null.
            Assert.Equal(reference.Decrypt(file), cipher.DecryptFromBase64Utf8(file));
        }
    }

    public static TheoryData<string> SaveFiles() => new() { "LateGame.zuvi", "LateGame1440.zuvi" };

    [Theory]
    [MemberData(nameof(SaveFiles))]
    public void Real_save_files_decipher_and_encipher_again_to_the_same_bytes(string name)
    {
        var file = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fixtures", name));
        using var reference = new ReferenceCipher(SaveCipherSettings.Default);
        var cipher = new AesEncryption(SaveCipherSettings.Default);

        var plain = cipher.DecryptFromBase64Utf8(file);

        Assert.NotNull(plain);
        Assert.Equal(reference.Decrypt(file), plain);
        Assert.StartsWith("{", Encoding.UTF8.GetString(plain), StringComparison.Ordinal);
        // Holds because the key and the initialization vector are fixed: nothing random enters the
        // file, so the same text gives the same bytes.
        Assert.Equal(file, cipher.EncryptToBase64Utf8(plain));
    }

    [Fact]
    public void Saves_of_both_formats_are_the_files_the_runtime_cipher_writes()
    {
        using var reference = new ReferenceCipher(SaveCipherSettings.Default);
        var cipher = new AesEncryption(SaveCipherSettings.Default);
        var codec = new SavedGameCodec(cipher, new StartingSavedData(TimeProvider.System));
        var current = SavedDataJson.ToUtf8(SampleRecords.Populated());
        var old = Encoding.UTF8.GetBytes(OldSaves.Text(OldSaves.Stage60()));

        // Populated is called afresh here, so the comparison also needs two calls to build equal
        // records.
        Assert.Equal(reference.Encrypt(current), codec.Encode(SampleRecords.Populated()));
        Assert.Equal(reference.Encrypt(old), OldSaves.File(OldSaves.Stage60()));
        Assert.NotNull(codec.Decode(reference.Encrypt(old), out _));
    }

    [Theory]
    [InlineData("", "", 1, 16)]
    [InlineData("password", "salt", 1, 20)]
    [InlineData("password", "salt", 2, 20)]
    [InlineData("password", "salt", 4096, 20)]
    [InlineData("passwordPASSWORDpassword", "saltSALTsaltSALTsaltSALTsaltSALTsalt", 4096, 25)]
    [InlineData("a password longer than the sixty-four bytes of one block of the hash, so it is hashed first", "s", 1000, 45)]
    public void The_key_derivation_matches_the_runtime(string password, string salt, int iterations, int length)
    {
        // A SHA-1 result has 20 bytes, so the lengths asked for decide how many blocks are
        // derived: 16 cuts the first one short, 25 takes 5 bytes of a second, and 45 takes 20 + 20
        // + 5 from three.
        var expected = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(password), Encoding.UTF8.GetBytes(salt), iterations, HashAlgorithmName.SHA1, length);

        Assert.Equal(expected, Pbkdf2Sha1.DeriveKey(Encoding.UTF8.GetBytes(password), Encoding.UTF8.GetBytes(salt), iterations, length));
    }

    // The published test vectors, so the cipher is right on its own and not only equal to another implementation.
    [Fact]
    public void The_block_cipher_and_the_hash_give_the_standard_test_vectors()
    {
        var aes = new Aes128(Convert.FromHexString("000102030405060708090a0b0c0d0e0f"));
        var block = new byte[16];
        // One block with a zero initialization vector makes CBC the bare block cipher, because the
        // XOR before it changes nothing. That is why a single-block vector can be checked through
        // the CBC method.
        aes.EncryptCbc(Convert.FromHexString("00112233445566778899aabbccddeeff"), new byte[16], block);
        Assert.Equal("69c4e0d86a7b0430d8cdb78070b4c55a", Convert.ToHexStringLower(block));
        // Input and output are the same array, so deciphering in place has to work as well.
        aes.DecryptCbc(block, new byte[16], block);
        Assert.Equal("00112233445566778899aabbccddeeff", Convert.ToHexStringLower(block));

        var hash = new byte[20];
        Sha1.Hash("abc"u8, hash);
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", Convert.ToHexStringLower(hash));
        Assert.Equal("4b007901b765489abead49d926f721d065a429c1",
            Convert.ToHexStringLower(Pbkdf2Sha1.DeriveKey("password"u8, "salt"u8, 4096, 20)));
    }

    [Theory]
    [InlineData("")]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAA==AAAA")]
    public void Text_that_is_not_a_cipher_text_gives_nothing_and_throws_nothing(string text)
    {
        var cipher = new AesEncryption(SaveCipherSettings.Default);
        var plain = cipher.Decrypt(text);
        // Either null or an empty array is accepted, so callers have to treat both as no text.
        Assert.True(plain is null || plain.Length == 0);
    }

    [Fact]
    public void One_instance_may_encipher_from_several_threads_at_once()
    {
        var cipher = new AesEncryption(SaveCipherSettings.Default);
        // Letters and lengths differ from text to text, 1000 to 1063 characters, so state leaking
        // from one thread's call into another's would change a result.
        var texts = Enumerable.Range(0, 64).Select(i => new string((char)('a' + i % 26), 1000 + i)).ToArray();
        var expected = texts.Select(cipher.Encrypt).ToArray();

        var results = new string[texts.Length];
        // Each iteration writes only its own slot, so the results need no lock and keep the order
        // of the texts.
        Parallel.For(0, texts.Length, i => results[i] = cipher.Encrypt(texts[i]));

        Assert.Equal(expected, results);
    }

    private static string RandomText(Random random, int length)
    {
        // Every character here is a single UTF-16 unit, so picking by index cannot split a
        // surrogate pair and the text survives UTF-8 unchanged.
        const string letters = "abcxyz {}\":,0123456789 рунный камень ✓ ЁЖЩ";
        var text = new StringBuilder(length);
        for (var i = 0; i < length; i++)
            text.Append(letters[random.Next(letters.Length)]);
        return text.ToString();
    }

    /// <summary>The cipher as the game made it before: the runtime's PBKDF2 and AES-CBC, our zero padding and Base64.</summary>
    private sealed class ReferenceCipher : IDisposable
    {
        private readonly Aes _aes = Aes.Create();
        private readonly byte[] _iv;

        public ReferenceCipher(SaveCipherSettings settings)
        {
            _iv = Encoding.UTF8.GetBytes(settings.InitializationVector);
            // 1000 iterations and 16 bytes of key, which makes it AES-128. These have to match
            // what AesEncryption uses, or every comparison fails.
            _aes.Key = Rfc2898DeriveBytes.Pbkdf2(Encoding.UTF8.GetBytes(settings.Password), Encoding.UTF8.GetBytes(settings.Salt), 1000, HashAlgorithmName.SHA1, 16);
        }

        public byte[] Encrypt(byte[] plain)
        {
            // Rounds up to whole blocks and leaves the rest zero: 17 bytes give (17 + 15) / 16 *
            // 16 = 32, while 16 stay 16. A full last block gets no extra one, unlike PKCS7
            // padding.
            var padded = new byte[(plain.Length + 15) / 16 * 16];
            plain.CopyTo(padded, 0);
            return Encoding.ASCII.GetBytes(Convert.ToBase64String(_aes.EncryptCbc(padded, _iv, PaddingMode.None)));
        }

        public byte[] Decrypt(byte[] file)
        {
            var plain = _aes.DecryptCbc(Convert.FromBase64String(Encoding.ASCII.GetString(file)), _iv, PaddingMode.None);
            // Cuts after the last byte that is not zero. When there is none the search gives -1,
            // and -1 + 1 = 0 leaves an empty array.
            return plain.AsSpan(0, plain.AsSpan().LastIndexOfAnyExcept((byte)0) + 1).ToArray();
        }

        public void Dispose() => _aes.Dispose();
    }
}
