/*
 * Checks when the game saves: on losing focus, at the auto-save interval and on quitting. The
 * constructor starts a headless host whose frames last a fixed 0.1 seconds, so play time is
 * counted in steps, while a separate fake clock supplies the dates. Saves run in the background,
 * and reading the SaveFile property flushes them before a test looks at the disk.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Model.Data;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Model.Logging;

namespace Runetap.Game.Tests.Saves;

public sealed class SavingGameTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-game-" + Guid.NewGuid().ToString("N"));
    private readonly FakeTimeProvider _time = new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
    private readonly GameHost _host;

    public SavingGameTests()
    {
        _host = GameHost.CreateHeadless(new HostOptions { HeadlessDelta = 0.1f }, _time);
        TestComposition.Register(_host, _folder, new NoConfigs(), saving: new SavingSettings { AutoSaveSeconds = 30 });
        _host.Scenes.LoadScene(GameScene.Index);
        _host.Step();
    }

    public void Dispose()
    {
        // The host goes first because it saves into the folder being deleted.
        _host.Dispose();
        if (Directory.Exists(_folder))
            Directory.Delete(_folder, recursive: true);
    }

    // Saves are written in the background; every check first waits for the ones made so far.
    private string SaveFile
    {
        get
        {
            _host.Services.Resolve<GameInfoHolder>().Instance.FlushSaves();
            return Path.Combine(_folder, "SavedGame.zuvi");
        }
    }

    private SavedData? ReadSave()
    {
        // SaveFile flushes pending saves as it is read, so the existence check and the load below
        // see the finished file.
        if (!File.Exists(SaveFile))
            return null;
        using var store = new FileSavedGame(_folder, "SavedGame", new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(_time), _time, NullGameLog.Instance);
        return store.Load();
    }

    [Fact]
    public void Saves_when_the_window_loses_focus_but_not_when_it_comes_back()
    {
        var backend = (HeadlessBackend)_host.Backend;
        backend.IsPaused = true;
        _host.Step();
        Assert.True(File.Exists(SaveFile));

        // Removing the first save makes a file found after the focus returns proof of a new one.
        File.Delete(SaveFile);
        backend.IsPaused = false;
        _host.Step();
        Assert.False(File.Exists(SaveFile));
    }

    [Fact]
    public void Saves_every_thirty_seconds_of_play()
    {
        // 250 steps of 0.1 seconds are 25 seconds, short of the 30-second interval; the 60 that
        // follow bring play to 31 seconds and past it.
        _host.Step(250);
        Assert.False(File.Exists(SaveFile));

        _host.Step(60);
        var first = ReadSave()!.SystemData.DateSaved;

        // Moves the fake clock so that the next save gets a later date than the first. The 300
        // steps after it are another 30 seconds of play, enough for one more auto-save.
        _time.Advance(TimeSpan.FromMinutes(1));
        _host.Step(300);
        Assert.True(ReadSave()!.SystemData.DateSaved > first);
    }

    [Fact]
    public void Saves_on_quit_with_the_state_of_this_run()
    {
        var guid = _host.Services.Resolve<GameInfoHolder>().Instance.SystemData.Guid;

        _host.Quit();

        Assert.Equal(guid, ReadSave()!.SystemData.Guid);
    }

    private sealed class NoConfigs : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class => [];

        public T? Load<T>(string path) where T : class => null;
    }
}
