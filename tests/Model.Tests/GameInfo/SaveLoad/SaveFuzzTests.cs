/*
 * Feeds damaged saves to the codec and the store and checks that loading never throws and yields
 * only numbers in range. Mutate spoils one JSON text in one of four ways and returns file bytes;
 * LoadsMutationsSafely writes them to a folder of their own and loads them through a real store.
 * The codec is asked beforehand whether the bytes read at all, and if not, the next save must have
 * set the original aside unchanged. The same loop serves the current format and the older one.
 */
using System.Text;
using System.Text.RegularExpressions;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;
using Runetap.Tests.Shared;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

public sealed partial class SaveFuzzTests
{
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);
    private static readonly SavedGameCodec Codec = new(Cipher, new StartingSavedData(TimeProvider.System));

    /// <summary>
    /// Values at and past the edges of the number types: 1e309 is beyond a double, 2147483648 is
    /// one more than an int holds, and 1e-400 is too small and becomes zero.
    /// </summary>
    private static readonly string[] AbsurdNumbers =
    [
        "-1e309", "1e309", "1e308", "-1e308", "2147483647", "-2147483648", "2147483648", "9223372036854775807",
        "-9223372036854775808", "-1", "-0.5", "0", "4.9e-324", "1e-400", "99999999999999999999999",
    ];

    /// <summary>
    /// Works on plain text, not on parsed JSON, so digits inside quoted strings match as well and
    /// may be replaced.
    /// </summary>
    [GeneratedRegex(@"-?\d+(\.\d+)?([eE][-+]?\d+)?")]
    private static partial Regex Number();

    // A real save of a game well under way, then one change at a time: to its text before enciphering (a record
    // that still reads but holds nonsense) or to the file's bytes (a save damaged on disk).
    private static byte[] Mutate(Random random, string json)
    {
        switch (random.Next(4))
        {
            case 0:
            {
                var numbers = Number().Matches(json);
                // The text must contain at least one number, or there is no match to pick.
                var target = numbers[random.Next(numbers.Count)];
                var text = json[..target.Index] + AbsurdNumbers[random.Next(AbsurdNumbers.Length)] + json[(target.Index + target.Length)..];
                return Cipher.EncryptToBase64Utf8(Encoding.UTF8.GetBytes(text));
            }
            case 1:
            {
                var text = json;
                // Goes from the last match to the first: a replacement changes the length only
                // behind the matches still to come, so their indexes stay right. About one number
                // in three is replaced.
                foreach (Match number in Number().Matches(json).Reverse())
                    if (random.Next(3) == 0)
                        text = text[..number.Index] + AbsurdNumbers[random.Next(AbsurdNumbers.Length)] + text[(number.Index + number.Length)..];
                return Cipher.EncryptToBase64Utf8(Encoding.UTF8.GetBytes(text));
            }
            case 2:
            {
                var at = random.Next(json.Length);
                // Removes one character or inserts a printable ASCII one, 32 to 126, since the
                // upper bound is exclusive.
                var text = random.Next(2) == 0 ? json.Remove(at, 1) : json.Insert(at, ((char)random.Next(32, 127)).ToString());
                return Cipher.EncryptToBase64Utf8(Encoding.UTF8.GetBytes(text));
            }
            default:
            {
                var bytes = Codec.Encode(SavedDataJson.TryRead(json)!);
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
                // One file in four is also cut short, to anything from no bytes at all to one less
                // than its length.
                return random.Next(4) == 0 ? bytes[..random.Next(bytes.Length)] : bytes;
            }
        }
    }

    [Fact]
    public void Mutated_saves_never_throw_keep_an_unreadable_original_byte_for_byte_and_load_only_in_range_numbers() =>
        LoadsMutationsSafely(SavedDataJson.ToText(SampleRecords.Populated()));

    [Fact]
    public void Mutated_saves_of_the_older_format_convert_only_into_in_range_numbers_or_are_kept_as_unreadable() =>
        LoadsMutationsSafely(OldSaves.Text(OldSaves.Stage60()));

    private static void LoadsMutationsSafely(string json)
    {
        // The fixed seed makes all 300 mutations the same on each run, so a failing run number can
        // be replayed.
        var random = new Random(20261224);
        var clock = TestClock.At(2026, 12, 22, 20, 15);
        using var folder = new SaveFolder();

        for (var run = 0; run < 300; run++)
        {
            var content = Mutate(random, json);
            var readable = Codec.Decode(content, out _) is not null;
            var path = folder.File($"run{run}");
            Directory.CreateDirectory(path);
            File.WriteAllBytes(Path.Combine(path, "SavedGame.zuvi"), content);

            using var store = new FileSavedGame(path, "SavedGame", Cipher, new StartingSavedData(clock), clock, new RecordingLog());
            var loaded = store.Load();

            Assert.Empty(RecordNumbers.Broken(loaded));
            Assert.InRange(loaded.Mana.Value, 0, int.MaxValue);
            Assert.All(loaded.Skills.Skills, skill => Assert.InRange(skill.Level, 0, SavedDataBounds.SkillLevelCap));
            // The save time may be ahead of the clock by the allowed days, but no further.
            Assert.InRange(loaded.SystemData.DateSaved, 0, clock.GetUtcNow().AddDays(SavedDataBounds.ClockAheadDays).ToFileTime());
            if (readable)
                continue;

            // The check for the set-aside copy comes after this save, the step that would
            // otherwise replace the only copy of the unreadable file.
            store.Save(loaded);
            var aside = Directory.GetFiles(path, "SavedGame-unreadable-*");
            Assert.Equal(content, File.ReadAllBytes(Assert.Single(aside)));
        }
    }
}
