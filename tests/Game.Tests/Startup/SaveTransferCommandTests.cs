/*
 * Runs the export and import commands against real data folders under one temp root and judges
 * them by exit code, printed text and the files left behind. WriteSave and ReadSave go through a
 * FileSavedGame like the game's own, so a test can prepare a save, run a command and load the
 * result. The refusal tests also compare the save's bytes or look for backup files, to show that a
 * failed import left the folder as it was. The last test only checks how the two flags are parsed.
 */
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Game.Startup;
using Runetap.Model.Data;
using Runetap.Model.Data.Json;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Game.Tests.Startup;

/// <summary>--export and --import: the save of one data folder carried to another, and bad files refused.</summary>
public sealed class SaveTransferCommandTests : IDisposable
{
    /// <summary>
    /// Drops each message, so the tests see only what the commands write to the output and error
    /// writers.
    /// </summary>
    private sealed class QuietLog : IGameLog
    {
        public void Info(string message) { }
        public void Warning(string message) { }
        public void Error(string message) { }
    }

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so each case has its own root,
    /// removed again by Dispose.
    /// </summary>
    private readonly string _root = Path.Combine(Path.GetTempPath(), "runetap-transfer-" + Guid.NewGuid().ToString("N"));
    private readonly QuietLog _log = new();
    private readonly StringWriter _output = new();
    private readonly StringWriter _error = new();

    public SaveTransferCommandTests() => Directory.CreateDirectory(_root);

    public void Dispose() => Directory.Delete(_root, recursive: true);

    /// <summary>
    /// Gives the same path for the same name, so a test may ask for a folder again instead of
    /// keeping the object.
    /// </summary>
    private DataFolder Folder(string name) => new(Path.Combine(_root, name));

    /// <summary>
    /// Derives the fields from the stage so that two games are easy to tell apart: stage 42 gives
    /// the Guid "game-42", a current and highest level of 42, and 420 taps.
    /// </summary>
    private SavedData Game(int stage) => new()
    {
        SystemData = new() { Guid = "game-" + stage },
        Level = new() { MainLevel = new() { Value = stage, MaximumValue = stage } },
        Statistics = new() { Taps = stage * 10 },
    };

    /// <summary>
    /// The store is disposed before this returns, so no store of the test is open on the folder
    /// when a command runs.
    /// </summary>
    private void WriteSave(DataFolder data, SavedData record)
    {
        using var store = Store(data);
        Assert.True(store.TrySave(record));
    }

    private SavedData ReadSave(DataFolder data)
    {
        using var store = Store(data);
        return store.Load();
    }

    /// <summary>
    /// The file name and cipher must match those the commands use, or they could not read the saves
    /// written here.
    /// </summary>
    private FileSavedGame Store(DataFolder data) =>
        new(data.Path, HostComposition.SaveFileName, new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(TimeProvider.System), TimeProvider.System, _log);

    [Fact]
    public void An_exported_save_imported_elsewhere_is_the_same_game_and_the_replaced_one_is_kept()
    {
        var from = Folder("from");
        var to = Folder("to");
        WriteSave(from, Game(42));
        // The target already holds another game, so the import has something to replace and back
        // up.
        WriteSave(to, Game(7));
        var file = Path.Combine(_root, "save.txt");

        Assert.Equal(0, SaveTransferCommand.Export(file, from, TimeProvider.System, _log, _output, _error));
        Assert.Equal(0, SaveTransferCommand.Import(file, to, TimeProvider.System, _log, _output, _error));

        // Comparing the JSON text covers each field that is serialised, not just the stage.
        Assert.Equal(SavedDataJson.ToText(ReadSave(from)), SavedDataJson.ToText(ReadSave(to)));
        Assert.Contains("stage 42", _output.ToString());
        // Exactly one backup may exist, and the player must be told its full path.
        var backup = Assert.Single(Directory.GetFiles(to.Path, "SavedGame-backup-*.zuvi"));
        Assert.Contains(backup, _output.ToString());
    }

    [Fact]
    public void An_export_tells_the_stage_coins_and_mana_as_a_restart_would_load_them()
    {
        var from = Folder("from");
        var record = Game(478);
        // Relics and runes raise the cap well above the saved base one.
        record.Mana = new() { MaxValue = 160, Value = 446, ManaRegen = 5 };
        record.Currency = new() { Coins = new(1234.5) };
        WriteSave(from, record);

        Assert.Equal(0, SaveTransferCommand.Export(Path.Combine(_root, "save.txt"), from, TimeProvider.System, _log, _output, _error));

        // The expected text stops before the save time, which differs from run to run.
        Assert.Contains("(stage 478, coins 1234.5, mana 446, saved ", _output.ToString(), StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("")]
    [InlineData("not a save at all")]
    [InlineData("QUJD")]
    public void A_bad_file_changes_nothing_and_says_why(string text)
    {
        var to = Folder("to");
        WriteSave(to, Game(7));
        // Raw bytes are kept instead of a loaded record, so rewriting the save with different
        // bytes fails the test even if the game in it is the same.
        var before = File.ReadAllBytes(Path.Combine(to.Path, "SavedGame.zuvi"));
        var file = Path.Combine(_root, "bad.txt");
        File.WriteAllText(file, text);

        Assert.Equal(SaveTransferCommand.ExitBadSave, SaveTransferCommand.Import(file, to, TimeProvider.System, _log, _output, _error));

        Assert.Equal(before, File.ReadAllBytes(Path.Combine(to.Path, "SavedGame.zuvi")));
        Assert.Empty(Directory.GetFiles(to.Path, "SavedGame-backup-*"));
        Assert.StartsWith("Nothing was imported", _error.ToString());
    }

    // A device that never ends, a pipe nobody writes to, a folder, a file far larger than a save: each is refused
    // at once with its sentence, without being read whole or waited on.
    [Theory]
    [InlineData("device", "not a plain file")]
    [InlineData("pipe", "not a plain file")]
    [InlineData("folder", "not a plain file")]
    [InlineData("large", "larger than any save")]
    public async Task What_is_not_a_save_sized_file_is_refused_before_it_is_read(string kind, string sentence)
    {
        // The cases rely on /dev/zero and mkfifo; on other systems the test returns early and
        // counts as passed.
        if (!OperatingSystem.IsLinux()) return;
        var to = Folder("to");
        WriteSave(to, Game(7));
        var file = Path.Combine(_root, kind);
        switch (kind)
        {
            case "device":
                file = "/dev/zero";
                break;
            case "pipe":
                await System.Diagnostics.Process.Start("mkfifo", file)!.WaitForExitAsync();
                break;
            case "folder":
                Directory.CreateDirectory(file);
                break;
            case "large":
                // Ten bytes over the limit are enough to be refused for size while the file is
                // still a plain one.
                File.WriteAllBytes(file, new byte[SaveTransfer.MaxTextLength + 10]);
                break;
        }

        // The import runs on a worker with a time limit, because opening a pipe without a writer
        // or reading an endless device would otherwise hang the test run instead of failing it.
        var import = Task.Run(() => SaveTransferCommand.Import(file, to, TimeProvider.System, _log, _output, _error));
        var exit = await import.WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal(SaveTransferCommand.ExitBadSave, exit);
        Assert.Contains(sentence, _error.ToString());
        Assert.Empty(Directory.GetFiles(to.Path, "SavedGame-backup-*"));
    }

    /// <summary>A device or a pipe cannot take a moved-in file; the export writes into it, and the device stays one.</summary>
    [Fact]
    public async Task An_export_to_a_device_or_a_pipe_is_written_into_it()
    {
        if (OperatingSystem.IsWindows())
            return;
        var from = Folder("from");
        WriteSave(from, Game(42));
        Assert.Equal(0, SaveTransferCommand.Export("/dev/null", from, TimeProvider.System, _log, _output, _error));
        // No temporary file may be left beside the device.
        Assert.False(File.Exists("/dev/null.tmp"));
        Assert.Contains("stage 42", _output.ToString());
        _output.GetStringBuilder().Clear();

        var pipe = Path.Combine(_root, "pipe");
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", pipe))
            mkfifo.WaitForExit();
        // The reader has to start first and on another thread: opening a named pipe for writing
        // blocks until someone opens it for reading, and ReadAllText returns only when the writer
        // closes its end.
        var reader = Task.Run(() => File.ReadAllText(pipe));
        Assert.Equal(0, SaveTransferCommand.Export(pipe, from, TimeProvider.System, _log, _output, _error));
        var text = (await reader.WaitAsync(TimeSpan.FromSeconds(10))).Trim();

        // The text goes through a plain file because an import refuses pipes. Loading stage 42
        // from it then proves that the whole save came through the pipe.
        Assert.Equal(0, SaveTransferCommand.Import(WriteText("piped.txt", text), Folder("to"), TimeProvider.System, _log, _output, _error));
        Assert.Equal(42, ReadSave(Folder("to")).Level.MainLevel.Value);
        Assert.False(File.Exists(pipe + ".tmp"));
        Assert.Empty(_error.ToString());
    }

    private string WriteText(string name, string text)
    {
        var path = Path.Combine(_root, name);
        File.WriteAllText(path, text);
        return path;
    }

    [Fact]
    public void A_missing_file_or_save_is_reported_with_a_failing_exit_code()
    {
        var empty = Folder("empty");
        // The import fails because the input file is absent and the export because the folder
        // holds no save. Both write to the same error writer, and the text checked below belongs
        // to the export.
        Assert.Equal(GameLauncher.ExitFailed, SaveTransferCommand.Import(Path.Combine(_root, "absent.txt"), empty, TimeProvider.System, _log, _output, _error));
        Assert.Equal(GameLauncher.ExitFailed, SaveTransferCommand.Export(Path.Combine(_root, "out.txt"), empty, TimeProvider.System, _log, _output, _error));
        Assert.Contains("no save", _error.ToString());
    }

    [Fact]
    public void An_import_while_the_game_runs_on_the_same_folder_changes_nothing()
    {
        var to = Folder("to");
        WriteSave(to, Game(7));
        var before = File.ReadAllBytes(Path.Combine(to.Path, "SavedGame.zuvi"));
        var file = Path.Combine(_root, "save.txt");
        WriteSave(Folder("from"), Game(42));
        Assert.Equal(0, SaveTransferCommand.Export(file, Folder("from"), TimeProvider.System, _log, _output, _error));
        // Holding the lock file without sharing plays the part of a running game. It is opened
        // after the saves are written and the export is done, and released at the end of the test,
        // before Dispose deletes the root.
        using var running = new FileStream(Path.Combine(to.Path, "SavedGame.zuvi.lock"), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);

        Assert.Equal(GameLauncher.ExitFailed, SaveTransferCommand.Import(file, to, TimeProvider.System, _log, _output, _error));

        Assert.Equal(before, File.ReadAllBytes(Path.Combine(to.Path, "SavedGame.zuvi")));
        Assert.Empty(Directory.GetFiles(to.Path, "SavedGame-backup-*"));
        Assert.Contains("Another copy", _error.ToString());
    }

    [Fact]
    public void The_flags_reach_the_options_and_cannot_be_combined()
    {
        GameOptions? seen = null;
        Assert.Equal(0, CommandLine.Invoke(["--export", "a.txt"], o => { seen = o; return 0; }, new StringWriter(), new StringWriter()));
        Assert.Equal("a.txt", seen!.Export);
        // Cleared so that the last assertion proves the callback was not reached for the combined
        // flags, and not merely that the exit code was wrong.
        seen = null;
        Assert.NotEqual(0, CommandLine.Invoke(["--export", "a.txt", "--import", "b.txt"], o => { seen = o; return 0; }, new StringWriter(), new StringWriter()));
        Assert.Null(seen);
    }
}
