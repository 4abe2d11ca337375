using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Game.UI.Settings;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>Adds the key letters to the menu's buttons, and the key-hints row to the settings dialog.</summary>
internal static class HotkeysBuilder
{
    public static KeyHints AddHints(BottomMenu menu, ScreenResources resources)
    {
        var hints = menu.Node.AddComponent(new KeyHints());
        var keys = MenuKeys.OfMenu();
        for (int i = 0; i < keys.Length; i++)
        {
            var button = menu.ButtonOf(BottomMenu.Layout[i].Place);
            var rect = UiKit.At(button.Node, "KeyHint", 8f, 8f, 40f, 40f);
            UiKit.Image(rect, UiColors.Shadow.WithAlpha(0.55f), 10f);
            var label = UiKit.Label(UiKit.At(rect.Node, "Letter", 0f, 0f, 40f, 40f), 28f, UiColors.TextMuted, font: resources.Bold);
            label.Value = MenuKeys.Letter(keys[i]).ToString();
            hints.Hints.Add(rect.Node);
        }

        return hints;
    }

    /// <summary>The digit of a spell bar button, over the button and its covers, so it shows in every state.</summary>
    public static void AddSpellHint(Node item, int index)
    {
        var rect = UiKit.At(item, KeyHints.SpellHintName, 4f, 4f, 34f, 34f);
        UiKit.Image(rect, UiColors.Shadow.WithAlpha(0.55f), 10f);
        var label = UiKit.Label(UiKit.At(rect.Node, "Digit", 0f, 0f, 34f, 34f), 24f, UiColors.TextMuted);
        label.Value = ((char)('1' + index)).ToString();
    }

    /// <summary>The key-hints row of the settings dialog (the sound and music rows are the audio panel's).</summary>
    public static void AddSettingsRows(Node body, ScreenResources resources)
    {
        var hints = SettingsRows.Toggle(body, "KeyHintsSetting", "settings.key_hints", SettingsRows.Left, SettingsRows.ControlsTop, resources);
        hints.Button.Node.AddComponent(new KeyHintsButton { Button = hints.Button, Current = hints.Current });
    }
}
