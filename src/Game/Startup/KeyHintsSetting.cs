using Runetap.Engine.Platform;

namespace Runetap.Game.Startup;

/// <summary>Whether the menu's buttons show the letter of their key.</summary>
public sealed class KeyHintsSetting(SettingsStore settings) : OnOffSetting(settings, Key)
{
    public const string Key = "KeyHints";
}
