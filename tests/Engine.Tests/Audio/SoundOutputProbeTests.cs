/*
 * Checks how SoundOutputProbe.MayOpen decides whether to try the sound device. Each row describes
 * a machine by its card list, environment and one existing file, and these reach the probe as
 * lookups, so the real machine plays no part in the result.
 */
using Runetap.Engine.Audio;

namespace Runetap.Engine.Tests.Audio;

public sealed class SoundOutputProbeTests
{
    [Theory]
    [InlineData("cards: 0 [PCH ]: HDA-Intel", "", "", true)]
    [InlineData("--- no soundcards ---", "", "", false)]
    [InlineData(null, "", "", false)]
    [InlineData(null, "PULSE_SERVER=unix:/run/pulse/native", "", true)]
    [InlineData(null, "ALSA_CONFIG_PATH=/tmp/null.conf", "", true)]
    [InlineData("--- no soundcards ---", "XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pulse/native", true)]
    [InlineData(null, "XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/pipewire-0", true)]
    [InlineData(null, "XDG_RUNTIME_DIR=/run/user/1000", "/run/user/1000/bus", false)]
    [InlineData(null, "HOME=/home/p", "/home/p/.asoundrc", true)]
    [InlineData(null, "HOME=/home/p", "/home/p/.config/alsa/asoundrc", true)]
    [InlineData(null, "HOME=/home/p;XDG_CONFIG_HOME=/cfg", "/cfg/alsa/asoundrc", true)]
    [InlineData(null, "HOME=/home/p", "/etc/asound.conf", true)]
    [InlineData(null, "PULSE_SERVER=", "/home/p/.asoundrc", false)]
    public void The_device_is_opened_where_a_card_a_sound_server_or_an_alsa_setup_is_found(
        string? cards, string environment, string file, bool opens)
    {
        // At most two parts per pair, so a value may itself contain '='; "PULSE_SERVER=" becomes
        // an empty string, not a missing variable, and its row expects that to open nothing.
        var variables = environment.Split(';', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair => pair.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);
        var files = new HashSet<string>(file.Length > 0 ? [file] : []);
        // A null card list means that the cards file does not exist at all.
        if (cards is not null) files.Add(SoundOutputProbe.CardsFile);

        var result = SoundOutputProbe.MayOpen(variables.GetValueOrDefault, files.Contains, path => path == SoundOutputProbe.CardsFile ? cards : null);

        Assert.Equal(opens, result);
    }
}
