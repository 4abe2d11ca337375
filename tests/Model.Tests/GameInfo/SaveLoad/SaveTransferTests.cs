/*
 * Takes saves through SaveTransfer, out with Export and back with Read, and checks both the record
 * and the ImportFault that explains a refusal. Good texts must come back equal, converted from the
 * older format where needed and with their numbers in range. Bad ones must give null and the right
 * fault, whether they fail before deciphering, at it, or only when the result is read as a save.
 * The last test searches for the rare foreign text that gets past the cipher.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>A save as one line of text and back, and every kind of text that is not one.</summary>
public sealed class SaveTransferTests : IDisposable
{
    private readonly AesEncryption _cipher = new(SaveCipherSettings.Default);
    private readonly RecordingLog _log = new();
    private readonly SaveTransfer _transfer;

    public SaveTransferTests() => _transfer = new SaveTransfer(_cipher, TestClock.At(2027, 6, 1), _log);

    public void Dispose() => _cipher.Dispose();

    [Fact]
    public void An_exported_save_imports_as_the_same_record()
    {
        var record = SampleRecords.Populated();
        // Fills the lists within lists, runs and their points, so the round trip covers nested
        // data too.
        record.Statistics = new StatisticsSavedData
        {
            Taps = 12,
            Prestiges = 2,
            Runs = [new RunSavedData { Seconds = 60.5, HighestStage = 9, Points = [new() { Seconds = 0, Stage = 1 }, new() { Seconds = 60.5, Stage = 9 }] }],
        };
        var text = _transfer.Export(record);

        Assert.DoesNotContain('\n', text);
        var read = _transfer.Read(text, out var fault);
        Assert.Equal(ImportFault.None, fault);
        // Compared as JSON text, which takes in each written field without needing equality on the
        // records.
        Assert.Equal(SavedDataJson.ToText(record), SavedDataJson.ToText(read!));
    }

    [Fact]
    public void Spaces_and_line_breaks_around_the_text_do_not_matter()
    {
        var text = _transfer.Export(SampleRecords.Populated());
        // U+FEFF is the byte order mark some editors put in front of a text. It does not count as
        // white space in .NET, so an ordinary Trim would leave it there.
        Assert.NotNull(_transfer.Read("  \uFEFF" + text + "\r\n", out _));
    }

    public static TheoryData<string, string?, ImportFault> BadTexts()
    {
        using var cipher = new AesEncryption(SaveCipherSettings.Default);
        var good = new SaveTransfer(cipher, TimeProvider.System, new RecordingLog()).Export(SampleRecords.Populated());
        // Only the password differs from the default settings, which is enough to give another
        // key.
        var otherCipher = new AesEncryption(new SaveCipherSettings { Password = "another game" });
        var foreign = new SaveTransfer(otherCipher, TimeProvider.System, new RecordingLog()).Export(SampleRecords.Populated());
        // Deciphers well and has the shape of the older format, but its level is a word where a
        // number belongs, so it cannot be converted.
        var olderText = cipher.Encrypt("{\"SystemData\":{\"Guid\":\"\"},\"Level\":{\"MaximumLevel\":\"sixty\"}}");
        // Each cut fails at its own stage. An exported text has a length divisible by 4, so half
        // of it plus 3 is odd and not valid Base64. The first 64 characters are 48 bytes, three
        // whole AES blocks, which decipher to the start of a JSON text that never ends. Letter 10
        // lies in the first block, so changing it turns that block into noise.
        return new()
        {
            { "empty", "", ImportFault.Empty },
            { "missing", null, ImportFault.Empty },
            { "blank", " \n\t ", ImportFault.Empty },
            { "truncated mid-block", good[..(good.Length / 2 + 3)], ImportFault.NotDeciphered },
            { "truncated on a block", good[..64], ImportFault.NotASave },
            { "one letter changed", good[..10] + (good[10] == 'A' ? 'B' : 'A') + good[11..], ImportFault.NotDeciphered },
            { "plain words", "this is my save, honest", ImportFault.NotDeciphered },
            { "another game's cipher", foreign, ImportFault.NotDeciphered },
            { "plain JSON", SavedDataJson.ToText(SampleRecords.Populated()), ImportFault.NotDeciphered },
            { "a damaged save of the older format", olderText, ImportFault.OlderFormat },
        };
    }

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void A_text_that_is_not_a_save_gives_no_record_and_says_why(string kind, string? text, ImportFault expected)
    {
        var record = _transfer.Read(text, out var fault);

        // The kind is passed as the message, so a failure names the sort of text that was let
        // through.
        Assert.True(record is null, kind);
        Assert.Equal(expected, fault);
        Assert.EndsWith(".", SaveTransfer.Describe(fault));
    }

    [Fact]
    public void A_save_of_the_older_format_imports_converted()
    {
        var read = _transfer.Read(_cipher.Encrypt(OldSaves.Text(OldSaves.Stage60())), out var fault);

        Assert.Equal(ImportFault.None, fault);
        Assert.Equal(70, read!.Currency.Gems);
        Assert.Equal(751.3, read.Currency.ChaosOrbs.ToDouble(), 9);
        // The conversion has to supply a Guid as well.
        Assert.NotEmpty(read.SystemData.Guid);
    }

    [Fact]
    public void An_imported_record_has_its_numbers_brought_into_range()
    {
        // The negative numbers go in before the export, and what counts is that they come back
        // from Read as zero.
        var record = SampleRecords.Populated(gems: -5);
        record.Statistics.Taps = -3;
        var read = _transfer.Read(_transfer.Export(record), out _)!;

        Assert.Equal(0, read.Currency.Gems);
        Assert.Equal(0, read.Statistics.Taps);
    }

    // About one text in 256 enciphered with another key passes the padding check and deciphers into noise.
    [Fact]
    public void A_save_of_another_key_that_happens_to_decipher_is_told_as_not_a_save_of_this_game()
    {
        using var other = new AesEncryption(new SaveCipherSettings { Password = "another build" });
        var found = 0;
        // With about one hit in 256, three take some 770 tries, so 20,000 leave a wide margin. The
        // gem count changes the text each time, giving a new chance to pass.
        for (var i = 0; i < 20_000 && found < 3; i++)
        {
            var text = other.Encrypt(SavedDataJson.ToText(SampleRecords.Populated(gems: i)));
            // Null means the cipher itself refused the text. Only those that get through are of
            // interest here.
            if (_cipher.Decrypt(text) is null)
                continue;
            found++;
            Assert.Null(_transfer.Read(text, out var fault));
            // The noise is reported like a failed deciphering, so a player sees one answer for a
            // foreign save whether or not it slipped past the cipher.
            Assert.Equal(ImportFault.NotDeciphered, fault);
        }

        // Without this the test would pass even if no text had got through and nothing had been
        // checked.
        Assert.Equal(3, found);
    }
}
