using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Settings;

/// <summary>
/// Where the settings dialog's on/off rows and sliders stand, and how a half-width on/off row is made. Rows go two
/// side by side (<see cref="Left"/>, <see cref="Right"/>); each system adds its own row at its place here.
/// </summary>
public static class SettingsRows
{
    public const float Left = 0f;
    public const float Right = 432f;
    public const float RowHeight = 110f;

    /// <summary>Key hints | sound.</summary>
    public const float ControlsTop = 710f;

    /// <summary>Music | reminders.</summary>
    public const float MusicTop = 840f;

    /// <summary>Analytics | rate the game.</summary>
    public const float PrivacyTop = 970f;

    /// <summary>The sound volume slider, full width; the music slider under it.</summary>
    public const float SoundVolumeTop = 1100f;
    public const float MusicVolumeTop = 1200f;
    public const float SliderHeight = 90f;

    /// <summary>The dialog's height, with room for the version line under the last slider.</summary>
    public const float DialogHeight = 1560f;

    /// <summary>Statistics | achievements | controls: three page buttons side by side.</summary>
    public const float PagesTop = 320f;

    public static Button PageButton(Node body, string name, string titleKey, int slot, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(body, name, r => r.Place(Vector2.Zero, new Vector2(270f, 120f), new Vector2(slot * 287f, PagesTop), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.Fill(button.Node, "Title", 10f, 8f, 10f, 8f), titleKey, 34f, UiColors.Text, font: resources.Bold);
        return button;
    }

    /// <summary>A half-width row: its title on the left, its state ("settings.on"/"settings.off") on the right.</summary>
    public static (Button Button, LocalizedText Current) Toggle(Node body, string name, string titleKey, float x, float top, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(body, name, r => r.Place(Vector2.Zero, new Vector2(412f, RowHeight), new Vector2(x, top), Vector2.Zero),
            UiColors.Row, 30f, UiColors.RowEdge, shadow: false);
        UiKit.Localized(UiKit.At(button.Node, "Title", 24f, 0f, 250f, RowHeight), titleKey, 38f, UiColors.Text, TextAlign.Left, resources.Bold);
        var current = UiKit.Localized(UiKit.At(button.Node, "Current", 270f, 0f, 118f, RowHeight), "settings.off", 36f, UiColors.Gold, TextAlign.Right);
        return (button, current);
    }
}
