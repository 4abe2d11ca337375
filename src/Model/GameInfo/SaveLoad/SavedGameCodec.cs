using System.Text.Unicode;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>The save file's content: the Base64 text (as ASCII bytes) of the enciphered JSON record, and back.</summary>
public sealed class SavedGameCodec(AesEncryption cipher)
{
    public const string NotDecipheredFault = "it does not decipher";
    public const string OlderFormatFault = "it is a save of the older format";

    public byte[] Encode(SavedData record) => cipher.EncryptToBase64Utf8(SavedDataJson.ToUtf8(record));

    /// <summary>The record in <paramref name="content"/>, or null with the reason when it is not a usable save.</summary>
    public SavedData? Decode(ReadOnlySpan<byte> content, out string fault)
    {
        var plain = cipher.DecryptFromBase64Utf8(content);
        if (plain is null)
        {
            fault = NotDecipheredFault;
            return null;
        }

        // Invalid UTF-8 reads as replacement characters, as the text form allows; the fast path skips the copy.
        var record = Utf8.IsValid(plain)
            ? SavedDataJson.TryRead(plain)
            : SavedDataJson.TryRead(System.Text.Encoding.UTF8.GetString(plain));
        if (record is null)
        {
            fault = "its text is not a saved game";
            return null;
        }

        if (record.SystemData.Guid.Length == 0)
        {
            // Saves of the older format are not converted yet; keeping the file means nothing is lost meanwhile.
            fault = OlderFormatFault;
            return null;
        }

        fault = string.Empty;
        return record;
    }
}
