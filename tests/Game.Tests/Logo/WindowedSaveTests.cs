/*
 * Starts the real game as a separate process, twice on the same data folder, and checks the save
 * files it leaves behind. Run launches the game for a fixed number of frames and requires a clean
 * exit, and Read decodes a save with the game's own codec. The second run must come after the
 * first save has been read, because it overwrites that file.
 */
using System.Diagnostics;
using Runetap.Game.Startup;
using Runetap.Model.Data;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Logo;

[Collection(DisplayInputCollection.Name)]
public sealed class WindowedSaveTests
{
    [NeedsDisplayFact]
    public void A_fresh_game_reaches_the_field_saves_on_closing_and_reads_the_same_game_back()
    {
        var folder = Directory.CreateTempSubdirectory("runetap-window-save-").FullName;
        var artifacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS");
        // The screenshot goes to the folder named by the environment variable when one is set.
        // Otherwise it lands in the temporary folder and is deleted with it.
        var shot = Path.Combine(string.IsNullOrEmpty(artifacts) ? folder : artifacts, "start-game-scene.png");
        try
        {
            Run(folder, shot);
            var first = Read(Path.Combine(folder, "SavedGame.zuvi"));

            Run(folder, shot);
            var second = Read(Path.Combine(folder, "SavedGame.zuvi"));
            var backup = Read(Path.Combine(folder, "SavedGame.zuvi.bak"));

            // The same Guid in both saves shows that the second run continued the first game, and
            // the later DateSaved shows that it really wrote its own save.
            Assert.Equal(first.SystemData.Guid, second.SystemData.Guid);
            Assert.Equal(first.SystemData.Guid, backup.SystemData.Guid);
            Assert.True(second.SystemData.DateSaved > first.SystemData.DateSaved);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Run(string folder, string shot)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardError = true, RedirectStandardOutput = true };
        info.ArgumentList.Add(typeof(GameLauncher).Assembly.Location);
        foreach (var arg in new[] { "--frames", "360", "--data-dir", folder, "--screenshot", shot }) info.ArgumentList.Add(arg);
        using var process = Process.Start(info)!;
        // Both output streams are read while the game runs. A redirected pipe that nobody empties
        // fills up, and the game would then block on its next write.
        var stderr = process.StandardError.ReadToEndAsync();
        _ = process.StandardOutput.ReadToEndAsync();
        Assert.True(process.WaitForExit(90_000), "the game did not end within a minute and a half");
        process.WaitForExit();
        Assert.True(process.ExitCode == 0, $"exit {process.ExitCode}: {stderr.Result}");
    }

    private static SavedData Read(string file)
    {
        Assert.True(File.Exists(file), $"{file} was not written");
        var record = new SavedGameCodec(new AesEncryption(SaveCipherSettings.Default), new StartingSavedData(TimeProvider.System)).Decode(File.ReadAllBytes(file), out var fault);
        // Decode reports a bad file through a null record and a fault, so the fault goes into the
        // failure message.
        Assert.True(record is not null, $"{file}: {fault}");
        return record;
    }
}
