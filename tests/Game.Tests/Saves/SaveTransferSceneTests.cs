/*
 * Plays export, import and backup restore by clicking the settings window's buttons in a full
 * scene, with the clipboard service as the channel between them. An import first reads the
 * clipboard on a worker, then opens a confirmation, and LoadImport there replaces the game by
 * reloading the scene. Tests therefore step frames until the reader is done, and keep the old
 * scene at hand to wait for its successor. Refused or declined imports are checked by comparing
 * the game's data before and after and by looking for backup files in the folder.
 */
using Runetap.Engine.Platform;
using Runetap.Engine.Ui;
using Runetap.Game.Tests.Skills;
using Runetap.Game.UI.Saves;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Saves;

/// <summary>Export, import and backups through the settings window, as the player uses them.</summary>
[Collection(ScreenCollection.Name)]
public sealed class SaveTransferSceneTests
{
    private static IClipboard Clipboard(GameSceneFixture f) => f.Host.Services.Resolve<IClipboard>();

    private static SaveTransferButtons Buttons(GameSceneFixture f) =>
        f.Screen.Settings.Node.GetComponentInChildren<SaveTransferButtons>(includeInactive: true)!;

    private static ImportConfirmWindow Confirm(GameSceneFixture f) => Buttons(f).Confirm;

    private static string Notice(GameSceneFixture f) => Buttons(f).Notice.Text.Value;

    private static void OpenSettings(GameSceneFixture f)
    {
        f.Screen.Settings.Open();
        f.Settle();
    }

    // What an import replaces: everything but the clocks of the statistics, which run on while the test steps.
    private static string Game(SavedData record)
    {
        // Blanking is done on a copy so that the record passed in keeps its statistics and
        // session. Serialising to text then turns equality of two games into one string comparison
        // that covers the remaining fields.
        var copy = SavedRecordCopy.Of(record);
        copy.Statistics = new StatisticsSavedData();
        copy.Session = new SessionSavedData();
        copy.SystemData.DateSaved = 0;
        return SavedDataJson.ToText(copy);
    }

    // The clipboard is read on a worker; its answer comes through the main thread a frame or so later.
    private static void Import(GameSceneFixture f)
    {
        f.Click("ImportSave");
        var waited = System.Diagnostics.Stopwatch.StartNew();
        // Stepping is part of the wait: without frames the worker's answer would not reach the
        // main thread. The ten seconds are real time and end a hung read, which the assertion
        // below then reports.
        while (Buttons(f).Reader.IsReading && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(1);
            f.Step();
        }
        Assert.False(Buttons(f).Reader.IsReading);
    }

    private static void Climb(GameSceneFixture f, int stages)
    {
        // A new game starts at stage 1 and each completion adds one, so Climb(f, 4) leads to stage
        // 5 and a further Climb(f, 3) to stage 8.
        for (var i = 0; i < stages; i++) f.Level.MainLevel.Complete();
        f.GameInfo.Currency.Coins.Add(1000);
    }

    [Fact]
    public void An_exported_save_imported_later_brings_the_game_back_and_keeps_the_replaced_one_as_a_backup()
    {
        using var f = new GameSceneFixture();
        Climb(f, 4);
        OpenSettings(f);
        f.Click("ExportSave");
        var exported = f.GameInfo.GetData();
        var text = Clipboard(f).GetText();
        Assert.NotEmpty(text);
        Assert.Single(Directory.GetFiles(f.Folder, "SavedGame-export-*.txt"));
        Assert.Equal(f.Localization.GetValue(SaveTransferButtons.ExportedKey), Notice(f));

        Climb(f, 3);
        // Taken before LoadImport is clicked, because WaitForReload needs the outgoing scene to
        // tell when another has replaced it.
        var before = f.Scene;
        Import(f);
        f.Settle();
        Assert.True(Confirm(f).IsOpen);
        // Row 0 holds the stage: 1 + 4 + 3 = 8 in the running game against 1 + 4 = 5 in the
        // exported text.
        Assert.Equal(["8", "5"], [Confirm(f).Current[0].Value, Confirm(f).Imported[0].Value]);

        f.Click("LoadImport");
        f.WaitForReload(before);

        Assert.Equal(Game(exported), Game(f.GameInfo.GetData()));
        Assert.Equal(5, f.Level.MainLevel.Value);
        var backup = Assert.Single(f.Host.Services.Resolve<SaveBackups>().List());
        // The backup holds the game that the import pushed out (stage 8), not the one that was
        // loaded (stage 5).
        Assert.Equal(8, backup.Stage);
    }

    public static TheoryData<string, string> BadTexts() => new()
    {
        { "empty", "" },
        { "foreign", "Hello, this is not a save." },
        { "truncated", "QUJDREVGR0hJSktMTU5PUA" },
        { "damaged", "QUJDREVGR0hJSktMTU5PUEFCQ0RFRkdISUpLTE1OT1A=" },
    };

    [Theory]
    [MemberData(nameof(BadTexts))]
    public void Bad_text_on_the_clipboard_changes_nothing_and_says_why_in_one_sentence(string kind, string text)
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        Climb(f, 2);
        var before = Game(f.GameInfo.GetData());
        Clipboard(f).SetText(text);
        OpenSettings(f);

        Import(f);
        f.Settle();

        Assert.False(Confirm(f).IsOpen, kind);
        Assert.Equal(before, Game(f.GameInfo.GetData()));
        Assert.Empty(Directory.GetFiles(f.Folder, "SavedGame-backup-*"));
        var sentence = Notice(f);
        Assert.EndsWith(".", sentence);
        // Splitting at a full stop followed by a space leaves one piece for a single sentence; the
        // final full stop has no space after it and does not split. A second sentence would give
        // two pieces.
        Assert.Single(sentence.Split(". ", StringSplitOptions.None));
        Assert.DoesNotContain("save.transfer", sentence);
    }

    [Fact]
    public void A_truncated_export_is_refused_the_same_way()
    {
        using var f = new GameSceneFixture();
        OpenSettings(f);
        f.Click("ExportSave");
        var text = Clipboard(f).GetText();
        // Keeps the first two thirds by integer arithmetic, so a text of 100 characters is cut to
        // 66.
        Clipboard(f).SetText(text[..(text.Length * 2 / 3)]);

        Import(f);

        Assert.False(Confirm(f).IsOpen);
        Assert.NotEqual(string.Empty, Notice(f));
    }

    [Theory]
    [InlineData("CancelImport")]
    [InlineData("Close")]
    public void A_declined_confirmation_changes_nothing(string button)
    {
        using var f = new GameSceneFixture();
        Climb(f, 3);
        OpenSettings(f);
        f.Click("ExportSave");
        Climb(f, 2);
        var before = Game(f.GameInfo.GetData());
        var scene = f.Scene;
        Import(f);
        f.Settle();

        // The confirmation's node is passed along to keep the click inside that window, as a name
        // like "Close" need not be unique in the scene.
        f.Click(button, Confirm(f).Node);
        f.Settle();

        Assert.False(Confirm(f).IsOpen);
        Assert.Null(Confirm(f).Pending);
        // Loading an import replaces the scene, so the same instance shows that no reload took
        // place.
        Assert.Same(scene, f.Scene);
        Assert.Equal(before, Game(f.GameInfo.GetData()));
        Assert.Empty(Directory.GetFiles(f.Folder, "SavedGame-backup-*"));
    }

    /// <summary>An X selection owner that never answers: the frames go on, the sentence says so, then refuses.</summary>
    [Fact]
    public void A_clipboard_that_never_answers_holds_up_no_frame_and_is_refused_in_one_sentence()
    {
        using var f = new GameSceneFixture();
        using var never = new ManualResetEventSlim();
        OpenSettings(f);
        // The reader is swapped before the click that starts it. Its delegate blocks until the
        // event is set at the end of the test, and the short patience lets the refusal arrive well
        // within the ten-second loop below.
        Buttons(f).Reader = new ImportTextReader(() =>
        {
            never.Wait();
            return string.Empty;
        }) { Patience = TimeSpan.FromMilliseconds(300) };

        f.Click("ImportSave");
        // Read after the click, so frames run by the click itself do not count towards the 30.
        var frames = f.Host.Clock.Frame;
        f.Step(30);

        Assert.Equal(frames + 30, f.Host.Clock.Frame);
        Assert.True(Buttons(f).Reader.IsReading);
        Assert.Equal(f.Localization.GetValue(SaveTransferButtons.ReadingKey), Notice(f));

        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (Buttons(f).Reader.IsReading && waited.Elapsed < TimeSpan.FromSeconds(10))
        {
            Thread.Sleep(5);
            f.Step();
        }

        Assert.Equal(f.Localization.GetValue(SaveTransferButtons.NoAnswerKey), Notice(f));
        Assert.False(Confirm(f).IsOpen);

        // The worker still waits on the owner: another import is refused at once, without a second worker.
        f.Click("ImportSave");
        Assert.False(Buttons(f).Reader.IsReading);
        Assert.Equal(f.Localization.GetValue(SaveTransferButtons.NoAnswerKey), Notice(f));
        // Releases the blocked worker before the event is disposed at the end of the method.
        never.Set();
    }

    [Fact]
    public void A_save_file_named_on_the_clipboard_is_imported_from_that_file()
    {
        using var f = new GameSceneFixture();
        Climb(f, 6);
        OpenSettings(f);
        f.Click("ExportSave");
        var file = Assert.Single(Directory.GetFiles(f.Folder, "SavedGame-export-*.txt"));
        // Puts the path of the exported file on the clipboard in place of its content, so the
        // import has to open the file to reach stage 7 (1 + 6).
        Clipboard(f).SetText(file);

        Import(f);
        f.Settle();

        Assert.True(Confirm(f).IsOpen);
        Assert.Equal(7, Confirm(f).Pending!.Level.MainLevel.Value);
    }

    [Fact]
    public void A_backup_is_listed_with_its_stage_and_loads_after_confirmation()
    {
        using var f = new GameSceneFixture();
        Climb(f, 2);
        OpenSettings(f);
        f.Click("ExportSave");
        Climb(f, 5);
        var before = f.Scene;
        Import(f);
        f.Settle();
        f.Click("LoadImport");
        f.WaitForReload(before);
        // The export was made at stage 3 (1 + 2) and replaced a game at stage 8 (3 + 5), which is
        // now the one backup in the list.
        Assert.Equal(3, f.Level.MainLevel.Value);

        OpenSettings(f);
        f.Click("RestoreBackup");
        f.Settle();
        var backups = Buttons(f).Backups;
        Assert.True(backups.IsOpen);
        Assert.Equal("Stage 8", backups.RowStages[0].Text.Value);
        Assert.False(backups.Rows[1].Node.ActiveSelf);

        f.Click("Backup0");
        f.Settle();
        // Assigned again because the first reload already replaced the scene stored here; waiting
        // on the stale one would not wait for this second load.
        before = f.Scene;
        f.Click("LoadImport");
        f.WaitForReload(before);

        Assert.Equal(8, f.Level.MainLevel.Value);
        // Restoring makes a backup too: the stage 3 game it replaced joins the stage 8 one, which
        // stays in the list after being loaded.
        Assert.Equal(2, f.Host.Services.Resolve<SaveBackups>().List().Count);
    }

    [Fact]
    public void With_no_backups_the_list_says_so()
    {
        using var f = new GameSceneFixture(openWindow: "backups");
        f.Settle();

        var backups = Buttons(f).Backups;
        Assert.True(backups.IsOpen);
        Assert.True(backups.Empty.Node.ActiveSelf);
        Assert.All(backups.Rows, row => Assert.False(row.Node.ActiveSelf));
    }
}
