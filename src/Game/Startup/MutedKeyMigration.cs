using Runetap.Engine.Platform;
using ZuviLibrary.Audio;

namespace Runetap.Game.Startup;

/// <summary>
/// Earlier builds kept one "Muted" value. A player who had muted the game finds both sound and music off; the old
/// key is then removed, so this happens once and a later choice is never undone.
/// </summary>
public static class MutedKeyMigration
{
    public const string OldKey = "Muted";

    public static void Apply(SettingsStore settings)
    {
        if (!settings.TryGetInt(OldKey, out int muted)) return;
        if (muted != 0)
        {
            settings.SetInt(AudioActivitySettings.KeySound, 0);
            settings.SetInt(AudioActivitySettings.KeyMusic, 0);
        }

        settings.DeleteKey(OldKey);
    }
}
