using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Engine.Ui.Focus;
using Runetap.Game.Field;
using Runetap.Game.Tutorial;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Hotkeys;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Focus;

/// <summary>
/// Builds what lets the game be played without a mouse: the focus ring over every canvas, Space and the pad's X
/// tapping the enemy, the pad's shortcuts, the windows handing the focus on, and the tutorial's arrow taking it.
/// The navigator itself is the scene's, beside its event system.
/// </summary>
internal static class FocusBuilder
{
    /// <summary>Above every canvas of the scene, the save notice's too.</summary>
    public const int RingSortOrder = 1000;

    public static FocusView Build(Node root, FocusNavigator navigator, MainScreenView main, FieldView field, TutorialView tutorial, KeyHints hints, ScreenResources resources)
    {
        var node = root.AddChild("KeyboardAndPad");
        node.AddComponent<DialogFocus>();
        var taps = node.AddComponent(new KeyTaps { Field = field.TapOnField, Drops = field.CollectCurrencyDrop, Menu = main.Menu });
        var pad = node.AddComponent(new PadShortcuts { Main = main });
        HotkeysBuilder.AddPadHints(hints, main.Menu, main.SettingsButton, resources);
        // The tutorial's logic goes once it is completed, and its arrow's hook with it.
        tutorial.Logic.AddComponent(new TutorialFocus { Arrow = tutorial.Arrow });

        var canvas = root.AddChild("FocusRing");
        canvas.AddComponent(new Canvas { SortOrder = RingSortOrder, DefaultFont = resources.Regular });
        var rect = UiKit.Rect(canvas, "Ring").Place(Vector2.Zero, new Vector2(10f, 10f), Vector2.Zero, Vector2.Zero);
        var outline = rect.Node.AddComponent(new Outline { Color = UiColors.Gold, Width = 6f, CornerRadius = 28f, RaycastTarget = false });
        var ring = canvas.AddComponent(new FocusRing { Navigator = navigator, Ring = outline });
        return new FocusView(navigator, ring, taps, pad);
    }
}
