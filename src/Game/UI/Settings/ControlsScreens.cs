/*
 * Lays out a fixed table of three text columns in a centred window: a header line, one line for
 * each entry of Rows, then a wrapped note. Build makes the frame, fills its body through Column,
 * then attaches the Window component and registers its Open under "controls". The table holds
 * localization keys and reads no input bindings, so a changed binding does not alter what the page
 * shows.
 */
using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Settings;

/// <summary>Builds the controls page: what each action is on the keyboard and on a gamepad, in the player's language.</summary>
internal static class ControlsScreens
{
    public const string ControlsName = "controls";

    /// <summary>The rows, in the order the page lists them: the action, its keys and its pad buttons.</summary>
    public static readonly (string Action, string Keys, string Pad)[] Rows =
    [
        ("controls.tap", "controls.tap.keys", "controls.tap.pad"),
        ("controls.move", "controls.move.keys", "controls.move.pad"),
        ("controls.press", "controls.press.keys", "controls.press.pad"),
        ("controls.back", "controls.back.keys", "controls.back.pad"),
        ("controls.scroll", "controls.scroll.keys", "controls.scroll.pad"),
        ("controls.menu", "controls.menu.keys", "controls.menu.pad"),
        ("controls.settings", "controls.settings.keys", "controls.settings.pad"),
        ("controls.spell", "controls.spell.keys", "controls.spell.pad"),
        ("controls.slider", "controls.slider.keys", "controls.slider.pad"),
        ("controls.mute", "controls.mute.keys", "controls.mute.pad"),
        ("controls.fullscreen", "controls.fullscreen.keys", "controls.fullscreen.pad"),
    ];

    private const float RowHeight = 100f;
    private const float Width = 944f;
    /// <summary>
    /// The keys column starts at x 380 and the pad column at 380 + 320 = 700; the pad column takes
    /// what is left of Width, 944 - 700 = 244, less a margin of 20.
    /// </summary>
    private const float ActionWidth = 380f;
    private const float KeysWidth = 320f;

    public static Window Build(Node dialogs, ScreenResources resources, WindowDirectory directory)
    {
        var shell = WindowFrames.Centered(dialogs, "ControlsWindow", new Vector2(1000f, 1560f), "controls.title", resources);
        var body = shell.Body.Node;

        Column(body, "Header", 0f, "controls.action", "controls.keyboard", "controls.pad", 32f, UiColors.TextMuted, resources);
        for (int i = 0; i < Rows.Length; i++)
        {
            float y = 70f + i * RowHeight;
            if (i % 2 == 0) UiKit.Image(UiKit.At(body, "Row" + i, 0f, y, Width, RowHeight), UiColors.Row, 14f);
            var (action, keys, pad) = Rows[i];
            Column(body, "Row" + i, y, action, keys, pad, 32f, UiColors.Text, resources);
        }

        // The note's place follows the row count: 11 rows end at 70 + 11 * 100 = 1170 and the note
        // starts 20 lower, at 1190. A further row pushes it down by 100, while the window's height
        // stays 1560.
        var note = UiKit.Localized(UiKit.At(body, "Note", 0f, 90f + Rows.Length * RowHeight, Width, 120f), "controls.note", 32f, UiColors.TextMuted);
        note.Text.Wrap = true;

        var window = shell.Root.AddComponent(new Window());
        directory.Register(ControlsName, window.Open);
        return window;
    }

    private static void Column(Node body, string name, float y, string action, string keys, string pad, float size, Runetap.Engine.Graphics.Rgba color, ScreenResources resources)
    {
        Wrapped(UiKit.Localized(UiKit.At(body, name + "Action", 20f, y, ActionWidth - 30f, RowHeight), action, size, color, TextAlign.Left, resources.Bold));
        // Keys and pad buttons turn gold only when the caller passes UiColors.Text; the header
        // passes TextMuted, so it stays muted in all three columns.
        Wrapped(UiKit.Localized(UiKit.At(body, name + "Keys", ActionWidth, y, KeysWidth - 20f, RowHeight), keys, size, color == UiColors.Text ? UiColors.Gold : color, TextAlign.Left));
        Wrapped(UiKit.Localized(UiKit.At(body, name + "Pad", ActionWidth + KeysWidth, y, Width - ActionWidth - KeysWidth - 20f, RowHeight), pad, size, color == UiColors.Text ? UiColors.Gold : color, TextAlign.Left));
    }

    private static void Wrapped(LocalizedText text) => text.Text.Wrap = true;
}
