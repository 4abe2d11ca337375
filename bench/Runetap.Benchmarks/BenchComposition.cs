using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Model.Common;
using Runetap.Model.Data.Configs;
using ZuviLibrary.Localization;

namespace Runetap.Benchmarks;

/// <summary>
/// The game's own host root for a benchmark: its own folder, English, a seeded random source, blank pictures, and
/// no autosave (saving is measured by <see cref="SaveBenchmarks"/>; spread over frames it would hide their own cost).
/// </summary>
internal static class BenchComposition
{
    public static void Register(GameHost host, string folder, IConfigLoader? configs = null, int seed = 7) =>
        HostComposition.Register(host, new HostSetup
        {
            Data = new DataFolder(folder),
            Configs = configs,
            DeviceLanguage = SystemLanguage.English,
            PaintPictures = false,
            Random = new SeededRandomSource(seed),
            Saving = new SavingSettings { AutoSaveSeconds = 0 },
        });

    /// <summary>A fresh temp folder name for one benchmark's saves.</summary>
    public static string NewFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    /// <summary>A headless host over <paramref name="folder"/> with the game scene loaded and its first frame run.</summary>
    public static GameHost StartGame(string folder, IConfigLoader? configs = null, int seed = 7, TimeProvider? time = null)
    {
        var host = GameHost.CreateHeadless(time: time);
        Register(host, folder, configs, seed);
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        return host;
    }

    /// <summary>Closes the host and removes the benchmark's folder.</summary>
    public static void Stop(GameHost host, string folder)
    {
        host.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }
}
