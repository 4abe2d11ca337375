/*
 * Checks how the frame rate choice reaches the host's pacing and how it is kept between starts.
 * Choose stores the choice and sets the pacing, and Apply sets the pacing from what is stored. A
 * restart is played by building a new SettingsStore and FrameRateSetting over the same file, while
 * the headless host stays the same.
 */
using Runetap.Engine.Hosting;
using Runetap.Engine.Platform;
using Runetap.Game.Startup;

namespace Runetap.Game.Tests.Startup;

public sealed class FrameRateSettingTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so no case sees another's settings
    /// file or pacing.
    /// </summary>
    private readonly string _folder = Directory.CreateTempSubdirectory("runetap-fps-").FullName;
    private readonly GameHost _host = GameHost.CreateHeadless();

    private string SettingsFile => Path.Combine(_folder, SettingsStore.FileName);

    public void Dispose()
    {
        _host.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(FrameRateChoice.Fps60, 1, 60)]
    [InlineData(FrameRateChoice.Fps120, 0, 120)]
    [InlineData(FrameRateChoice.Display, 1, 0)]
    [InlineData(FrameRateChoice.Unlimited, 0, 0)]
    public void A_choice_sets_the_pacing_and_is_there_after_a_restart(FrameRateChoice choice, int vsync, int target)
    {
        new FrameRateSetting(new SettingsStore(SettingsFile), _host.Pacing).Choose(choice);
        // Overwrites the pacing with a pair that no case expects, so the final check passes only
        // if Apply set it again from the file.
        _host.Pacing.Set(vsyncCount: 0, 30);

        var again = new FrameRateSetting(new SettingsStore(SettingsFile), _host.Pacing);
        again.Apply();

        Assert.Equal(choice, again.Choice);
        Assert.Equal((vsync, target), (_host.Pacing.VSyncCount, _host.Pacing.TargetFrameRate));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"FrameRate\": 99 }")]
    public void Without_a_valid_choice_the_window_draws_60_frames_with_vertical_sync(string? file)
    {
        // The null case leaves no file at all, and the other stores a number that stands for no
        // choice. Both must end at the default.
        if (file is not null) File.WriteAllText(SettingsFile, file);

        var setting = new FrameRateSetting(new SettingsStore(SettingsFile), _host.Pacing);
        setting.Apply();

        Assert.Equal(FrameRateChoice.Fps60, setting.Choice);
        Assert.Equal((1, 60), (_host.Pacing.VSyncCount, _host.Pacing.TargetFrameRate));
    }

    [Fact]
    public void The_command_line_rate_wins_without_vertical_sync_and_is_never_stored()
    {
        var settings = new SettingsStore(SettingsFile);
        var setting = new FrameRateSetting(settings, _host.Pacing, commandLineRate: 240);

        setting.Choose(FrameRateChoice.Display);

        // Display on its own would give (1, 0), as in the test of choices. The 240 from the
        // command line replaces both values.
        Assert.Equal((0, 240), (_host.Pacing.VSyncCount, _host.Pacing.TargetFrameRate));
        // Read without a command line rate: the player's choice was stored even while the other
        // rate was in force.
        Assert.Equal(FrameRateChoice.Display, new FrameRateSetting(new SettingsStore(SettingsFile), _host.Pacing).Choice);
    }
}
