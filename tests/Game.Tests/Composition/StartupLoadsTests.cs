using Runetap.Engine.Hosting;
using Runetap.Engine.Logging;
using Runetap.Engine.Platform;
using Runetap.Game.Art;
using Runetap.Game.Composition;
using Runetap.Game.Notifications;
using Runetap.Model.GameInfo.SaveLoad;
using ZuviLibrary.Localization;
using ZuviLibrary.Notification;

namespace Runetap.Game.Tests.Composition;

/// <summary>
/// The settings, texts, fonts, reminders and the transfer key are read on workers while the window opens: what goes
/// wrong there still reads in the log as it would have read had each been loaded where the host root takes it, and
/// the root registers what the workers made.
/// </summary>
public sealed class StartupLoadsTests : IDisposable
{
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "runetap-loads-" + Guid.NewGuid().ToString("N"));
    private readonly StringWriter _console = new();

    public void Dispose()
    {
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Fact]
    public void Broken_files_read_on_workers_are_each_reported_in_the_order_the_root_takes_them()
    {
        var setup = BrokenSetup();
        using var host = GameHost.CreateHeadless(log: new Log(TimeProvider.System, _console));

        HostComposition.Register(host, setup);

        var log = _console.ToString();
        int[] order =
        [
            log.IndexOf("settings: " + setup.Data.File(SettingsStore.FileName) + " cannot be read", StringComparison.Ordinal),
            log.IndexOf("start: Font file \"" + Path.Combine(setup.FontFolder, GameFonts.RegularFile) + "\" cannot be read", StringComparison.Ordinal),
            log.IndexOf("start: Font file \"" + Path.Combine(setup.FontFolder, GameFonts.BoldFile) + "\" cannot be read", StringComparison.Ordinal),
            log.IndexOf("Localization: the language table Localization/English cannot be read", StringComparison.Ordinal),
            log.IndexOf("model: reminders: no reminder list at \"" + Reminders.ListPath + "\"", StringComparison.Ordinal),
        ];
        Assert.All(order, at => Assert.True(at >= 0, log));
        Assert.Equal(order.Order(), order);
        Assert.Equal("tap", host.Services.Resolve<ILocalization>().GetValue("tap"));
    }

    [Fact]
    public void A_start_that_fails_before_taking_the_pieces_still_logs_what_they_found()
    {
        var log = new Log(TimeProvider.System, _console);

        using (StartupLoads.Start(BrokenSetup(), log, TimeProvider.System, forWindow: false))
        {
        }

        // The damaged settings (read, then kept aside when the first start writes its language), two fonts, no reminders.
        Assert.Contains("settings: the damaged file was kept as", _console.ToString(), StringComparison.Ordinal);
        Assert.Equal(5, log.WarningCount);
    }

    [Fact]
    public void A_piece_that_fails_throws_its_own_error_where_the_root_takes_it()
    {
        using var host = GameHost.CreateHeadless(log: new Log(TimeProvider.System, _console));
        var setup = TestComposition.Setup(_folder) with { Cipher = new SaveCipherSettings { InitializationVector = "short" } };

        var e = Assert.Throws<ArgumentException>(() => HostComposition.Register(host, setup));
        Assert.Contains("initialisation vector", e.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void The_root_registers_the_very_settings_texts_fonts_and_reminders_the_workers_made()
    {
        var setup = TestComposition.Setup(_folder);
        using var host = GameHost.CreateHeadless(log: new Log(TimeProvider.System, _console));
        using var loads = StartupLoads.Start(setup, host.Log, host.Time, forWindow: false);

        HostComposition.Register(host, setup, loads);

        Assert.Same(loads.Settings, host.Services.Resolve<SettingsStore>());
        Assert.Same(loads.Localization, host.Services.Resolve<ILocalization>());
        Assert.Same(loads.Fonts, host.Services.Resolve<GameFonts>());
        Assert.Same(loads.Reminders.Notification, host.Services.Resolve<Notification>());
        // The first start's language went into the store the root kept.
        Assert.Equal((int)SystemLanguage.English, loads.Settings.GetInt("Language"));
    }

    [Fact]
    public async Task The_first_frames_code_compiles_ahead_in_every_assembly_without_throwing()
    {
        var compiled = await FirstFrameCode.CompileInBackground();

        Assert.All(compiled, count => Assert.True(count > 0));
    }

    /// <summary>A damaged settings file, a language table that is not JSON, no reminder list and no fonts.</summary>
    private HostSetup BrokenSetup()
    {
        var content = Path.Combine(_folder, "content");
        Directory.CreateDirectory(Path.Combine(content, "Localization"));
        File.WriteAllText(Path.Combine(content, "Localization", "English.json"), "{ not json");
        var fonts = Path.Combine(_folder, "fonts");
        Directory.CreateDirectory(fonts);
        var setup = TestComposition.Setup(Path.Combine(_folder, "data")) with { ContentRoot = content, FontFolder = fonts };
        File.WriteAllText(setup.Data.File(SettingsStore.FileName), "{ damaged");
        return setup;
    }
}
