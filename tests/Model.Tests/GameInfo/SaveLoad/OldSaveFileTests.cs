using System.Text;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Tests.Support;

namespace Runetap.Model.Tests.GameInfo.SaveLoad;

/// <summary>A save file of the earlier version, loaded through the real store, up to the first saves of the new game.</summary>
public sealed class OldSaveFileTests : IDisposable
{
    private static readonly AesEncryption Cipher = new(SaveCipherSettings.Default);

    private readonly SaveFolder _folder = new();
    private readonly RecordingLog _log = new();
    private FileSavedGame? _current;

    public void Dispose()
    {
        _current?.Dispose();
        _folder.Dispose();
    }

    // Each store is one run of the game.
    private FileSavedGame Store()
    {
        // The earlier store has to let go of the folder first; a second open one would count as
        // another copy of the game and could not save.
        _current?.Dispose();
        var clock = TestClock.At(2026, 12, 22, 20, 15);
        _current = new FileSavedGame(_folder.Path, "SavedGame", Cipher, new StartingSavedData(clock), clock, _log);
        return _current;
    }

    private string MainFile => _folder.File("SavedGame.zuvi");

    /// <summary>
    /// The clock stands at 20:15 UTC and the name carries local time, which in the test zone
    /// (UTC+3) is 23:15:00.
    /// </summary>
    private const string KeptOriginal = "SavedGame-older-format-20261222-231500.zuvi";

    private static string Deciphered(string path) => Cipher.Decrypt(File.ReadAllText(path, Encoding.ASCII))!;

    [Fact]
    public void An_old_save_loads_converted_pays_back_once_and_is_kept_when_the_next_save_writes_the_new_format()
    {
        var original = OldSaves.File(OldSaves.Stage60());
        File.WriteAllBytes(MainFile, original);

        var loaded = Store().Load();

        Assert.Equal(751.3, loaded.Currency.ChaosOrbs.ToDouble(), 9);
        Assert.Equal(1, loaded.Runestones.InStock.ToDouble());
        Assert.Equal(70, loaded.Currency.Gems);
        Assert.Equal(0, loaded.Currency.Coins.ToDouble());
        Assert.Equal(0, loaded.Level.MainLevel.Value);
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", loaded.SystemData.Guid);
        // Loading must not write: until a save succeeds, the old file is the player's only copy.
        Assert.Equal(original, File.ReadAllBytes(MainFile));

        // Quitting before any save and starting again converts the same file again: the same paybacks, not more.
        var again = Store().Load();
        Assert.Equal(loaded.Currency.ChaosOrbs, again.Currency.ChaosOrbs);
        Assert.Equal(original, File.ReadAllBytes(MainFile));

        // The player spends the orbs, and the game saves.
        var store = Store();
        var playing = store.Load();
        // An amount far below the converted 751.3 makes a second payback visible, because
        // converting again would raise it.
        playing.Currency.ChaosOrbs = new(0.3);
        store.Save(playing);

        Assert.Equal(SavedDataJson.ToText(playing), Deciphered(MainFile));
        Assert.Equal(original, File.ReadAllBytes(MainFile + ".bak"));
        Assert.Equal(original, File.ReadAllBytes(_folder.File(KeptOriginal)));
        Assert.Contains(_log.Lines, line => line.Contains(_folder.File(KeptOriginal), StringComparison.Ordinal));

        // From now on the file is a save of this version: it loads as it was saved, with nothing paid again.
        var next = Store().Load();
        Assert.Equal(0.3, next.Currency.ChaosOrbs.ToDouble());
        Assert.Equal(playing.SystemData.Guid, next.SystemData.Guid);

        // Later saves rotate the backup as usual; the original stays where it was kept.
        _current!.Save(next);
        // The exact list also proves that the second save made no further kept copy and left no
        // temporary file behind.
        Assert.Equal(
            [KeptOriginal, "SavedGame.zuvi", "SavedGame.zuvi.bak", "SavedGame.zuvi.lock"],
            _folder.FileNames());
        Assert.Equal(original, File.ReadAllBytes(_folder.File(KeptOriginal)));
        // The backup has moved on by one save: it held the old bytes after the first save and
        // holds the first save in the new format after the second.
        Assert.Equal(SavedDataJson.ToText(playing), Deciphered(MainFile + ".bak"));
    }

    [Fact]
    public void An_old_save_left_only_as_the_backup_converts_and_is_kept_at_the_next_save()
    {
        var original = OldSaves.File(OldSaves.Stage60());
        // With no main file, the load has to fall back to the .bak, and the kept copy must then
        // come from there.
        File.WriteAllBytes(MainFile + ".bak", original);

        var store = Store();
        var loaded = store.Load();
        Assert.Equal(70, loaded.Currency.Gems);

        store.Save(loaded);
        Assert.Equal(original, File.ReadAllBytes(_folder.File(KeptOriginal)));
        Assert.Equal(SavedDataJson.ToText(loaded), Deciphered(MainFile));
    }

    [Fact]
    public void An_old_save_that_does_not_read_as_one_is_treated_as_any_unreadable_save()
    {
        // The text deciphers and has the shape of the older format, but "sixty" stands where a
        // number belongs, so the conversion fails after the deciphering has worked.
        var content = Encoding.ASCII.GetBytes(Cipher.Encrypt("""{"SystemData":{"Guid":""},"Level":{"MaximumLevel":"sixty"}}"""));
        File.WriteAllBytes(MainFile, content);

        var store = Store();
        var loaded = store.Load();

        Assert.Equal(0, loaded.Currency.Gems);
        Assert.False(loaded.StateTutorial.IsTutorialCompleted);
        store.Save(loaded);
        var aside = Assert.Single(_folder.FileNames(), name => name.StartsWith("SavedGame-unreadable-", StringComparison.Ordinal));
        Assert.Equal(content, File.ReadAllBytes(_folder.File(aside)));
        // The dated older-format copy is for saves that were converted; this one may appear only
        // under the unreadable name.
        Assert.DoesNotContain(_folder.FileNames(), name => name.Contains("older-format", StringComparison.Ordinal));
    }

    [Fact]
    public void A_damaged_old_save_loads_with_its_numbers_in_range()
    {
        var old = OldSaves.Stage60();
        old.Currency.Gems = -40;
        old.Mana = new() { ManaRecovery = -2, MaxValue = -10 };
        File.WriteAllBytes(MainFile, OldSaves.File(old));

        var loaded = Store().Load();

        Assert.Equal(60, loaded.Currency.Gems);
        // The pool is kept: the game cuts it to the cap with its bonuses once they are in place.
        Assert.Equal((0, 0), (loaded.Mana.ManaRegen, loaded.Mana.MaxValue));
        Assert.InRange(loaded.Mana.Value, 0, int.MaxValue);
    }
}
