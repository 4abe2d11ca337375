/*
 * Drives a full game scene into saving failures and reads the banner the player would see. One
 * test swaps the stream that saves are written to, another blocks the save folder before the game
 * starts, and the last walks the causes without provoking them. The private helpers find the
 * banner in the scene tree and push a save through to the screen.
 */
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Saves;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Saves;

public sealed class SaveProblemBannerTests
{
    private static Node Banner(GameSceneFixture game) => game.Root.FindDeep("SaveNotice")!.FindDeep("Banner")!;

    private static string Sentence(GameSceneFixture game) => Banner(game).FindDeep("Text")!.RequireComponent<Text>().Value;

    /// <summary>
    /// Save alone does not finish the write, so FlushSaves waits for it; the step afterwards gives
    /// the scene a frame in which to show the outcome.
    /// </summary>
    private static void SaveNow(GameSceneFixture game)
    {
        game.GameInfo.Save();
        game.GameInfo.FlushSaves();
        game.Step();
    }

    [Theory]
    [InlineData(FailingWriteStream.NoSpace, SaveProblem.DiskFull, SystemLanguage.English, "disk is full")]
    [InlineData(FailingWriteStream.NoSpace, SaveProblem.DiskFull, SystemLanguage.Russian, "Диск заполнен")]
    [InlineData(FailingWriteStream.ReadOnlyFileSystem, SaveProblem.FolderNotWritable, SystemLanguage.English, "folder cannot be written")]
    [InlineData(FailingWriteStream.ReadOnlyFileSystem, SaveProblem.FolderNotWritable, SystemLanguage.Russian, "нельзя записывать")]
    public void A_save_that_fails_shows_the_sentence_of_its_cause_until_a_save_succeeds(int errorCode, SaveProblem cause, SystemLanguage language, string words)
    {
        var failing = true;
        // The writer lambda captures the variable failing, not its value, so setting it to false
        // later makes the next save of the same game write a real file.
        using var game = new GameSceneFixture(
            language: language,
            saveWriter: path => failing ? new FailingWriteStream(errorCode) : new FileStream(path, FileMode.Create, FileAccess.Write));
        Assert.False(Banner(game).ActiveInHierarchy);

        SaveNow(game);

        Assert.Equal(cause, game.GameInfo.SaveProblem);
        Assert.True(Banner(game).ActiveInHierarchy);
        Assert.Equal(game.Localization.GetValue(SaveNoticeView.KeyOf(cause)), Sentence(game));
        Assert.Contains(words, Sentence(game), StringComparison.Ordinal);

        failing = false;
        SaveNow(game);

        Assert.False(Banner(game).ActiveInHierarchy);
    }

    [Theory]
    [InlineData(SaveProblem.AnotherCopy, SystemLanguage.English, "Another copy of the game is running")]
    [InlineData(SaveProblem.AnotherCopy, SystemLanguage.Russian, "другая копия игры")]
    [InlineData(SaveProblem.CannotOpen, SystemLanguage.English, "save file cannot be opened")]
    [InlineData(SaveProblem.CannotOpen, SystemLanguage.Russian, "Файл сохранения не открывается")]
    public void A_save_held_for_the_whole_run_is_told_from_the_start_and_stays_told(SaveProblem cause, SystemLanguage language, string words)
    {
        var folder = Directory.CreateTempSubdirectory("runetap-banner-").FullName;
        // An exclusive handle (FileShare.None) on the lock file plays the other running copy. It
        // has to be held before the fixture starts, and since usings are disposed in reverse order
        // it is released after the game is gone. For CannotOpen it is null, which using accepts.
        using var otherCopy = cause == SaveProblem.AnotherCopy
            ? new FileStream(Path.Combine(folder, "SavedGame.zuvi.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None)
            : null;
        if (cause == SaveProblem.CannotOpen)
            Directory.CreateDirectory(Path.Combine(folder, "SavedGame.zuvi"));
        using var game = new GameSceneFixture(language: language, folder: folder);

        SaveNow(game);

        Assert.True(Banner(game).ActiveInHierarchy);
        Assert.Equal(game.Localization.GetValue(SaveNoticeView.KeyOf(cause)), Sentence(game));
        Assert.Contains(words, Sentence(game), StringComparison.Ordinal);
    }

    [Fact]
    public void Every_cause_has_a_sentence_in_both_languages()
    {
        foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Russian })
        {
            using var game = new GameSceneFixture(language: language);
            foreach (var cause in Enum.GetValues<SaveProblem>().Where(p => p != SaveProblem.None))
            {
                var key = SaveNoticeView.KeyOf(cause);
                Assert.NotNull(key);
                // A lookup that hands back the key itself would mean the sentence is missing from
                // that language, so equality with the key fails the test.
                Assert.NotEqual(key, game.Localization.GetValue(key));
            }
        }
    }
}
