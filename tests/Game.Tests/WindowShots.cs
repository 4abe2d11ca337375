using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests;

/// <summary>What every real-window test needs: a save folder of its own, the artefacts folder, a host over the shared
/// window and the checks that a picture was written and is not blank.</summary>
internal static class WindowShots
{
    /// <summary>The run's artefacts folder (RUNETAP_ARTIFACTS, else the temp folder), made if missing.</summary>
    public static string Artefacts()
    {
        string artefacts = Environment.GetEnvironmentVariable("RUNETAP_ARTIFACTS") ?? Path.GetTempPath();
        Directory.CreateDirectory(artefacts);
        return artefacts;
    }

    /// <summary>A fresh temp folder name for one test's saves; nothing is made on disk yet.</summary>
    public static string NewFolder(string prefix) => Path.Combine(Path.GetTempPath(), prefix + Guid.NewGuid().ToString("N"));

    /// <summary>Runs <paramref name="body"/> over a fresh save folder and removes the folder afterwards, pass or fail.</summary>
    public static void InFolder(string prefix, Action<string> body)
    {
        string folder = NewFolder(prefix);
        try
        {
            body(folder);
        }
        finally
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// For English and then Russian as the device language: a fresh save folder and clock, and a host over the shared
    /// window with the game scene loaded and its first frame run, handed to <paramref name="body"/> with the
    /// language's tag ("en", "ru"). The first-run tutorial counts as done unless <paramref name="tutorial"/> is set.
    /// </summary>
    public static void InBothLanguages(string prefix, Action<GameHost, FakeTimeProvider, string> body, bool tutorial = false)
    {
        foreach (var (language, tag) in new[] { (SystemLanguage.English, "en"), (SystemLanguage.Russian, "ru") })
        {
            var time = NewClock();
            InFolder(prefix, folder => RealWindow.Run(backend =>
            {
                using var host = NewHost(backend, time);
                HostComposition.Register(host, TestComposition.Setup(folder, paint: true, tutorial: tutorial) with { DeviceLanguage = language });
                host.Scenes.LoadScene(GameScene.Index);
                host.Step();
                body(host, time, tag);
            }));
        }
    }

    /// <summary>The fake clock every window test starts from.</summary>
    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// A host over the shared window drawing as fast as it can, without v-sync: the tests move their own clock and
    /// play set-up frames undrawn, so a drawn frame need not wait for its sixtieth of a second.
    /// </summary>
    public static GameHost NewHost(IHostBackend backend, TimeProvider time, string? screenshot = null) =>
        new(backend, new HostOptions { ScreenshotPath = screenshot, VSync = false, TargetFrameRate = 0 }, time);

    /// <summary>Frames of 1/60 s, the clock moved before each.</summary>
    public static void Step(GameHost host, FakeTimeProvider time, int frames)
    {
        for (int f = 0; f < frames; f++)
        {
            time.Advance(TimeSpan.FromSeconds(1.0 / 60.0));
            host.Step();
        }
    }

    // Window animations play out undrawn; the last two frames are drawn for the picture.
    public static void Settle(GameHost host)
    {
        using (RealWindow.WithoutDrawing()) host.Step(58);
        host.Step(2);
    }

    /// <summary>Saves the window's picture, which must be written.</summary>
    public static void Save(GameHost host, string png) =>
        Assert.True(host.Backend.SaveScreenshot(png), png + " was not written");

    public static void AssertWritten(string png)
    {
        Assert.True(File.Exists(png), png + " was not written");
        AssertNotBlank(png);
    }

    public static void AssertNotBlank(string png) => Assert.True(new FileInfo(png).Length > 20_000, png + " looks blank");

    /// <summary>
    /// One game in the shared window over a fresh save folder, its scene loaded and first frame run, handed to
    /// <paramref name="body"/> with a call that lets the window settle and saves picture <c>shots[i]</c> into the
    /// artefacts folder; afterwards every picture must have been written.
    /// </summary>
    public static void InGame(string prefix, IReadOnlyList<string> shots, Action<GameHost, GameScene, Action<int>> body)
    {
        string artefacts = Artefacts();
        InFolder(prefix, folder =>
        {
            RealWindow.Run(backend =>
            {
                using var host = NewHost(backend, NewClock());
                TestComposition.Register(host, folder, paint: true);
                host.Scenes.LoadScene(GameScene.Index);
                host.Step();
                body(host, (GameScene)host.Scenes.Current!, shot =>
                {
                    Settle(host);
                    host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[shot]));
                });
            });
            foreach (string name in shots)
                AssertWritten(Path.Combine(artefacts, name));
        });
    }

    /// <summary>
    /// Opens each named window in English and then in Russian (switched in play) over one game, saving
    /// "screen-NAME-LANG.png" for each into the artefacts folder, and checks every picture was written.
    /// <paramref name="prepare"/> sets the game up once; <paramref name="afterShot"/> tidies after a window's picture;
    /// <paramref name="closeAll"/> closes what is left before the language changes.
    /// </summary>
    public static void NamedWindowsInBothLanguages(
        string prefix,
        string[] windows,
        Action<GameHost, GameScene> prepare,
        Action<GameHost, GameScene, string> afterShot,
        Action<GameScene> closeAll,
        bool mustOpen = false)
    {
        var shots = new List<string>();
        foreach (string language in new[] { "en", "ru" })
            foreach (string window in windows)
                shots.Add($"screen-{window}-{language}.png");
        InGame(prefix, shots, (host, scene, shoot) =>
        {
            var localization = host.Services.Resolve<Localization>();
            prepare(host, scene);
            int shot = 0;
            foreach (var language in new[] { SystemLanguage.English, SystemLanguage.Russian })
            {
                localization.SetLanguage(language);
                foreach (string window in windows)
                {
                    bool opened = scene.MainScreen!.Open(window);
                    if (mustOpen) Assert.True(opened, window);
                    shoot(shot++);
                    afterShot(host, scene, window);
                }

                closeAll(scene);
                Settle(host);
            }
        });
    }
}
