using System.Text.Unicode;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>
/// The save file's content: the Base64 text (as ASCII bytes) of the enciphered JSON record, and back. A record of
/// the earlier version is converted into a new game with its paybacks, filled into a record from
/// <paramref name="startingSavedData"/>.
/// </summary>
public sealed class SavedGameCodec(AesEncryption cipher, StartingSavedData startingSavedData)
{
    public const string NotDecipheredFault = "it does not decipher";
    public const string NotASaveFault = "its text is not a saved game";
    public const string OlderFormatFault = "it is a save of the older format that cannot be read";

    public byte[] Encode(SavedData record) => cipher.EncryptToBase64Utf8(SavedDataJson.ToUtf8(record));

    /// <summary>The record in <paramref name="content"/>, or null with the reason when it is not a usable save.</summary>
    public SavedData? Decode(ReadOnlySpan<byte> content, out string fault) => Decode(content, out fault, out _);

    /// <inheritdoc cref="Decode(ReadOnlySpan{byte}, out string)"/>
    /// <param name="converted">True when the content was a save of the older format and the record is its conversion.</param>
    public SavedData? Decode(ReadOnlySpan<byte> content, out string fault, out bool converted)
    {
        converted = false;
        var plain = cipher.DecryptFromBase64Utf8(content);
        // A save enciphered with another key now and then passes the padding check and deciphers into noise; a
        // saved game, of either format, is a JSON object.
        if (plain is null || !StartsAnObject(plain))
        {
            fault = NotDecipheredFault;
            return null;
        }

        // Invalid UTF-8 reads as replacement characters, as the text form allows; the fast path skips the copy.
        var valid = Utf8.IsValid(plain);
        var record = valid
            ? SavedDataJson.TryRead(plain)
            : SavedDataJson.TryRead(System.Text.Encoding.UTF8.GetString(plain));
        if (record is null)
        {
            fault = NotASaveFault;
            return null;
        }

        if (record.SystemData.Guid.Length == 0)
        {
            // Only old saves lack an identity: read the text again as the old record.
            record = ConvertOldSavedData.Convert(System.Text.Encoding.UTF8.GetString(plain), startingSavedData.GetData());
            if (record is null)
            {
                fault = OlderFormatFault;
                return null;
            }

            converted = true;
        }

        fault = string.Empty;
        return record;
    }

    private static bool StartsAnObject(ReadOnlySpan<byte> plain)
    {
        plain = plain.TrimStart("\uFEFF"u8).TrimStart(" \t\r\n"u8);
        return plain.Length > 0 && plain[0] == (byte)'{';
    }
}
