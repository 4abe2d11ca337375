using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Model.Common;
using Runetap.Model.Data.Configs;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests;

/// <summary>
/// The game's own host root, set up for a test: its own folder, English, a seeded random source, blank pictures unless
/// asked, and the first-run tutorial counted as done unless asked for.
/// </summary>
internal static class TestComposition
{
    public static HostSetup Setup(string folder, IConfigLoader? configs = null, bool paint = false, bool tutorial = false) => new()
    {
        Launch = new LaunchOptions(TutorialDone: !tutorial),
        Data = new DataFolder(folder),
        Configs = configs,
        DeviceLanguage = SystemLanguage.English,
        PaintPictures = paint,
        Random = new SeededRandomSource(7),
    };

    public static void Register(GameHost host, string folder, IConfigLoader? configs = null, SavingSettings? saving = null, bool paint = false) =>
        HostComposition.Register(host, Setup(folder, configs, paint) with { Saving = saving ?? new SavingSettings() });
}
