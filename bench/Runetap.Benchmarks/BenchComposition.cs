using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Model.Common;
using Runetap.Model.Data.Configs;
using ZuviLibrary.Localization;

namespace Runetap.Benchmarks;

/// <summary>The game's own host root for a benchmark: its own folder, English, a seeded random source, blank pictures.</summary>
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
        });
}
