/*
 * Pins the save cipher: the size and shape of its output, the round trip for text and UTF-8 bytes,
 * and the null result for input it cannot take. One test rebuilds the ciphertext with the
 * platform's own classes, which ties the default settings to the format of existing saves. The
 * last tests cover the settings themselves: what their text form shows and how environment values
 * replace the defaults.
 */
using System.Text;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed class AesEncryptionTests
{
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);

    [Theory]
    [InlineData(1, 16)]
    [InlineData(15, 16)]
    [InlineData(16, 16)]
    [InlineData(17, 32)]
    [InlineData(32, 32)]
    [InlineData(33, 48)]
    public void Zero_padding_fills_only_the_last_block_and_is_stripped_again(int length, int cipherLength)
    {
        // The letters are one byte each in UTF-8, so length counts bytes. The text ends in a
        // non-zero character, which the stripping of trailing zero bytes has to leave in place.
        var text = new string('x', length - 1) + "}";

        var base64 = Cipher.Encrypt(text);

        // A full block gets no extra one: 16 bytes stay 16, while 17 grow to 32.
        Assert.Equal(cipherLength, Convert.FromBase64String(base64).Length);
        Assert.DoesNotContain('\n', base64);
        Assert.Equal(text, Cipher.Decrypt(base64));
    }

    // Built independently with the classic stream API, so a changed parameter (hash, iterations, text encoding,
    // padding) that would make existing save files unreadable is caught.
    [Fact]
    public void Files_are_enciphered_the_way_existing_saves_were()
    {
        // 18 bytes, so the second block is filled up with 14 zeros and a different padding would
        // change the result.
        var plain = Encoding.UTF8.GetBytes("{\"SystemData\":{}}x");
#pragma warning disable SYSLIB0060 // the classic constructor is the point: an independent path to the same key
        using var derive = new System.Security.Cryptography.Rfc2898DeriveBytes(
            Encoding.UTF8.GetBytes("Prum"), Encoding.UTF8.GetBytes("Qa7rTw2eNx4!Lb9$"), 1000, System.Security.Cryptography.HashAlgorithmName.SHA1);
#pragma warning restore SYSLIB0060
        using var aes = System.Security.Cryptography.Aes.Create();
        aes.Mode = System.Security.Cryptography.CipherMode.CBC;
        aes.Padding = System.Security.Cryptography.PaddingMode.Zeros;
        // Sixteen bytes select AES-128. GetBytes continues its stream with each call, so the key
        // has to be the first bytes taken.
        aes.Key = derive.GetBytes(16);
        aes.IV = Encoding.UTF8.GetBytes("p3#Kd8Vm|Rz1yWq_");
        using var encryptor = aes.CreateEncryptor();
        var expected = Convert.ToBase64String(encryptor.TransformFinalBlock(plain, 0, plain.Length));

        Assert.Equal(expected, Cipher.Encrypt(plain));
    }

    [Fact]
    public void Multibyte_text_round_trips()
    {
        // Cyrillic letters take two bytes and the check mark three, so mixing up character and
        // byte counts would cut or spoil this text.
        const string text = "{\"Name\":\"Рунный камень ✓\"}";
        Assert.Equal(text, Cipher.Decrypt(Cipher.Encrypt(text)));
        Assert.Equal(text, Encoding.UTF8.GetString(Cipher.DecryptFromBase64Utf8(Cipher.EncryptToBase64Utf8(Encoding.UTF8.GetBytes(text)))!));
    }

    /// <summary>
    /// The first text fails base64 decoding. The second decodes, but to a number of bytes that is
    /// not a multiple of the 16-byte block.
    /// </summary>
    [Theory]
    [InlineData("not base64!")]
    [InlineData("AAAAAAAAAAAAAAAAAAAAAAAAAAA=")]
    public void Text_that_is_not_whole_blocks_of_base64_gives_nothing(string text) => Assert.Null(Cipher.Decrypt(text));

    [Fact]
    public void A_different_key_does_not_give_the_text_back()
    {
        const string text = "{\"SystemData\":{\"Guid\":\"abc\"}}";
        var other = new AesEncryption(new SaveCipherSettings { Password = "another" });

        // Zero padding carries nothing that can be verified, so a wrong key need not cause an
        // error. The test therefore asks for a different result, not for null.
        Assert.NotEqual(text, other.Decrypt(Cipher.Encrypt(text)));
    }

    [Fact]
    public void The_secret_texts_never_show_in_the_settings_text()
    {
        var shown = SaveCipherSettings.Default.ToString();
        Assert.DoesNotContain(SaveCipherSettings.DefaultPassword, shown, StringComparison.Ordinal);
        Assert.DoesNotContain(SaveCipherSettings.DefaultSalt, shown, StringComparison.Ordinal);
    }

    [Fact]
    public void The_environment_can_replace_the_texts_and_a_wrong_sized_vector_keeps_the_default()
    {
        // The salt is left out, so its lookup returns null and the default must stay.
        var values = new Dictionary<string, string>
        {
            [SaveCipherSettings.PasswordVariable] = "build-password",
            [SaveCipherSettings.InitializationVectorVariable] = "too short",
        };
        var warnings = new List<string>();

        var settings = SaveCipherSettings.FromEnvironment(name => values.GetValueOrDefault(name), warnings.Add);

        Assert.Equal("build-password", settings.Password);
        Assert.Equal(SaveCipherSettings.DefaultSalt, settings.Salt);
        // The vector has to match the 16-byte AES block; "too short" has nine characters and is
        // passed over with one warning, which must not repeat the rejected value.
        Assert.Equal(SaveCipherSettings.DefaultInitializationVector, settings.InitializationVector);
        var warning = Assert.Single(warnings);
        Assert.DoesNotContain("too short", warning, StringComparison.Ordinal);
        // With nothing set the defaults apply, and the warning callback may be left out.
        Assert.Equal(SaveCipherSettings.DefaultPassword, SaveCipherSettings.FromEnvironment(_ => null).Password);
    }
}
