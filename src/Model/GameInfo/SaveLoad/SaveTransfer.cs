using System.Text;
using Runetap.Model.Data;
using Runetap.Model.Logging;

namespace Runetap.Model.GameInfo.SaveLoad;

/// <summary>Why a text offered for import is not a save the game can take.</summary>
public enum ImportFault
{
    None,
    Empty,
    NotDeciphered,
    NotASave,
    OlderFormat,
    TooLarge,
    NotAFile,
}

/// <summary>
/// A save as one line of text to carry to another machine, and back. Reading checks the whole text (deciphers,
/// parses, converts a save of the older format, brings the numbers into range) and touches nothing; the caller
/// decides what to do with the record.
/// </summary>
public sealed class SaveTransfer(AesEncryption cipher, TimeProvider time, IGameLog log)
{
    private readonly SavedGameCodec _codec = new(cipher, new StartingSavedData(time));

    /// <summary>
    /// The longest text taken for import: a save of a long game is a few tens of kilobytes, so anything past this
    /// is not one, and reading it whole would only cost memory.
    /// </summary>
    public const int MaxTextLength = 4 << 20;

    public string Export(SavedData record) => Encoding.ASCII.GetString(_codec.Encode(record));

    /// <summary>The record held by <paramref name="text"/>, or null with the reason.</summary>
    public SavedData? Read(string? text, out ImportFault fault)
    {
        // A text copied from a mail or an editor may carry a line break or spaces around it.
        if (text is { Length: > MaxTextLength })
        {
            fault = ImportFault.TooLarge;
            return null;
        }

        var line = text?.Trim().Trim('\uFEFF') ?? string.Empty;
        if (line.Length == 0)
        {
            fault = ImportFault.Empty;
            return null;
        }

        var record = _codec.Decode(Encoding.UTF8.GetBytes(line), out var reason);
        if (record is null)
        {
            fault = reason switch
            {
                SavedGameCodec.NotDecipheredFault => ImportFault.NotDeciphered,
                SavedGameCodec.OlderFormatFault => ImportFault.OlderFormat,
                _ => ImportFault.NotASave,
            };
            return null;
        }

        fault = ImportFault.None;
        return SavedDataBounds.Apply(record, time, log);
    }

    /// <summary>One sentence for the command line and the log.</summary>
    public static string Describe(ImportFault fault) => fault switch
    {
        ImportFault.Empty => "The text is empty; copy an exported save first.",
        ImportFault.NotDeciphered => "The text is not a save of this game, or it was cut short or changed on the way.",
        ImportFault.NotASave => "The text deciphers but holds no saved game; it is damaged.",
        ImportFault.OlderFormat => "The text is a save of the older format, but it is damaged.",
        ImportFault.TooLarge => "The text is larger than any save (over 4 MB), so it was not read.",
        ImportFault.NotAFile => "It is not a plain file (a folder, a device or a pipe), so it was not read.",
        _ => "The text is a save of this game.",
    };
}
