/*
 * Tests the settings store against real files in a temporary folder. The test framework makes a
 * new instance of the class for each test, so every case has its own folder, console and log. A
 * restart is played by opening a second store on the same path, which can know only what the first
 * one wrote to disk.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;

namespace Runetap.Engine.Tests.Platform;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly string _folder = Directory.CreateTempSubdirectory("runetap-settings-").FullName;
    private readonly StringWriter _console = new();
    private readonly Log _log;

    public SettingsStoreTests() => _log = new Log(new FakeTimeProvider(), _console);

    private string FilePath => Path.Combine(_folder, SettingsStore.FileName);

    public void Dispose() => Directory.Delete(_folder, recursive: true);

    [Fact]
    public void Values_survive_a_restart_and_leave_no_temporary_file()
    {
        var store = new SettingsStore(FilePath, _log);
        Assert.False(store.TryGetInt("Sound", out _));
        // Zero is stored on purpose: read back with a default of 1, it shows that a stored zero is
        // not taken for a missing key.
        store.SetInt("Sound", 0);
        store.SetInt("Language", 30);
        store.SetInt("Language", 10);

        var reopened = new SettingsStore(FilePath, _log);
        Assert.Equal(0, reopened.GetInt("Sound", 1));
        Assert.Equal(10, reopened.GetInt("Language"));
        Assert.Equal(7, reopened.GetInt("Music", 7));
        // The settings file must be the only file in the folder, so a leftover temporary file
        // fails the test.
        Assert.Equal([SettingsStore.FileName], Directory.GetFiles(_folder).Select(Path.GetFileName));
        Assert.Equal(0, _log.WarningCount);
    }

    /// <summary>
    /// The cases are cut-off JSON, a value of the wrong type, JSON that is valid but holds no
    /// object, and bytes that are not JSON.
    /// </summary>
    [Theory]
    [InlineData("{ \"Sound\": 1, ")]
    [InlineData("{ \"Sound\": \"loud\" }")]
    [InlineData("null")]
    [InlineData("\u0000\u0001garbage")]
    public void A_damaged_file_gives_defaults_and_one_warning_and_is_kept_aside_on_the_next_write(string content)
    {
        File.WriteAllText(FilePath, content);
        var store = new SettingsStore(FilePath, _log);
        Assert.False(store.HasKey("Sound"));
        Assert.Equal(1, store.GetInt("Sound", 1));
        // Two lookups have been made by now, so the damage is reported once per store and not once
        // per read.
        Assert.Equal(1, _log.WarningCount);
        Assert.Equal(content, File.ReadAllText(FilePath)); // reading changes nothing

        store.SetInt("Music", 1);
        // The new store must read a good file at the usual path, while the damaged content
        // survives byte for byte under the other name.
        Assert.Equal(1, new SettingsStore(FilePath, _log).GetInt("Music"));
        var aside = Assert.Single(Directory.GetFiles(_folder, SettingsStore.FileName + ".damaged-*"));
        Assert.Equal(content, File.ReadAllText(aside));
    }

    // Writing the temporary file fails as on a full disk; what is left of it would only take more of the disk.
    [Fact]
    public void A_full_disk_keeps_the_settings_file_leaves_no_temporary_file_and_costs_a_warning()
    {
        // Without this device, which fails each write with "no space left", the test ends early
        // and counts as passed.
        if (!File.Exists("/dev/full")) return;
        var store = new SettingsStore(FilePath, _log);
        store.SetInt("Sound", 1);
        var before = File.ReadAllText(FilePath);
        // The link sits at the temporary file's path, so the store's next write goes to the full
        // device while the settings file itself is untouched.
        File.CreateSymbolicLink(FilePath + ".tmp", "/dev/full");

        store.SetInt("Sound", 0);

        Assert.Equal(before, File.ReadAllText(FilePath));
        // File.Exists looks at the link's target, so the link itself is checked as well; a
        // dangling one would otherwise pass unseen.
        Assert.False(File.Exists(FilePath + ".tmp") || new FileInfo(FilePath + ".tmp").LinkTarget is not null);
        Assert.Contains("settings: cannot write", _console.ToString());
        Assert.DoesNotContain("..", _console.ToString());
    }
}
