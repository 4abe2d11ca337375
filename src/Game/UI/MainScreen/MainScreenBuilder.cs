using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.Skills;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.Settings;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>
/// The main screen over the play field: the settings button under the purse, the bottom menu with its windows
/// (sheets that slide up from behind the menu), and the dialogs on top. Later screens add their windows to the
/// sheet or dialog layer, bind their menu place and register their name for --open.
/// </summary>
public static class MainScreenBuilder
{
    /// <summary>Canvas y where the sheets stop when open; the field's enemy stands just above it.</summary>
    public const float SheetTop = 1020f;

    /// <summary>A sheet of the sheet layer that slides up from behind the menu and stops at <paramref name="top"/>.</summary>
    internal static WindowShell Sheet(MainScreenView main, string name, string titleKey, ScreenResources resources, float top = SheetTop)
    {
        float menuTop = ReferenceCanvas.Height - BottomMenu.Height;
        return WindowFrames.Sheet(main.SheetLayer, name, menuTop, menuTop - top, titleKey, resources);
    }

    public static MainScreenView Build(Node root, ScreenResources resources)
    {
        var directory = new WindowDirectory();
        var control = root.AddChild("Screens");
        var activity = control.AddComponent<WindowActivity>();

        var canvasNode = root.AddChild("ScreenCanvas");
        var canvas = canvasNode.AddComponent(new Canvas { SortOrder = 10, DefaultFont = resources.Regular });
        var sheets = UiKit.Fill(canvasNode, "Sheets").Node;
        var menu = BottomMenu.Build(canvasNode, resources);
        var settingsButton = SettingsButton(canvasNode, resources);
        var dialogs = UiKit.Fill(canvasNode, "Dialogs").Node;

        float menuTop = ReferenceCanvas.Height - BottomMenu.Height;
        var (skills, details) = SkillScreens.Build(sheets, dialogs, menuTop, menuTop - SheetTop, resources, directory);
        menu.Bind(MenuPlace.Skills, skills);
        var (settings, language) = SettingsScreens.Build(dialogs, resources, directory);
        settingsButton.Clicked += settings.Open;

        control.AddComponent<OpenOnStart>();
        return new MainScreenView(canvas, directory, activity, menu, skills, details, settings, language, settingsButton, sheets, dialogs);
    }

    private static Button SettingsButton(Node parent, ScreenResources resources)
    {
        var (button, _) = UiKit.Button(parent, "Settings", r => r.Place(Vector2.Zero, new Vector2(116f, 116f), new Vector2(24f, 146f), Vector2.Zero),
            UiColors.Header, 34f, UiColors.PanelEdge);
        UiKit.Picture(UiKit.Fill(button.Node, "Icon", 16f, 16f, 16f, 16f), resources.Sprite(UiIcons.Settings));
        return button;
    }
}
