using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Game.UI.Common;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.MainScreen;

/// <summary>
/// The bar of the main screen's windows along the bottom: heroes, abilities, relics, runes, gear and shop. A place
/// whose window does not exist yet is shown locked; <see cref="Bind"/> gives it its window when one is built.
/// </summary>
public sealed class BottomMenu
{
    public const float Height = 200f;
    public const int Places = 6;
    public const float LabelSize = 32f;

    private readonly Dictionary<MenuPlace, (Button Button, Node Lock, Image Icon, LocalizedText Label)> _places = [];

    private readonly List<Button> _buttons = [];

    private BottomMenu(Node node)
    {
        Node = node;
        Sheets = node.AddComponent(new ToggleRetractableWindows());
    }

    public Node Node { get; }

    /// <summary>The menu's windows, one out at a time.</summary>
    public ToggleRetractableWindows Sheets { get; }

    public static readonly MenuPlaceLayout[] Layout =
    [
        new(MenuPlace.Skills, UiIcons.MenuSkills, "menu.skills"),
        new(MenuPlace.Abilities, UiIcons.MenuAbilities, "menu.abilities"),
        new(MenuPlace.Relics, UiIcons.MenuRelics, "menu.relics"),
        new(MenuPlace.Runes, UiIcons.MenuRunes, "menu.runes"),
        new(MenuPlace.Equipment, UiIcons.MenuEquipment, "menu.equipment"),
        new(MenuPlace.Shop, UiIcons.MenuShop, "menu.shop"),
    ];

    public static BottomMenu Build(Node parent, ScreenResources resources)
    {
        var bar = UiKit.Rect(parent, "BottomMenu").Place(new Vector2(0.5f, 1f), new Vector2(1080f, Height), Vector2.Zero, new Vector2(0.5f, 1f));
        var back = UiKit.Image(bar, UiColors.Bar, 0f, raycast: true);
        back.OutlineWidth = 0f;
        UiKit.Image(UiKit.At(bar.Node, "Edge", 0f, 0f, 1080f, 4f), UiColors.PanelEdge);
        var menu = new BottomMenu(bar.Node);
        var labels = bar.Node.AddComponent(new EvenLabelSize { FontSize = LabelSize });
        float width = 1080f / Places;
        for (int i = 0; i < Layout.Length; i++)
        {
            var (place, icon, key) = Layout[i];
            float x = i * width;
            var (button, _) = UiKit.Button(bar.Node, Layout[i].Name, r => r.Place(Vector2.Zero, new Vector2(width - 16f, Height - 28f), new Vector2(x + 8f, 16f), Vector2.Zero),
                UiColors.Header, 28f, UiColors.PanelEdge, shadow: false);
            var picture = UiKit.Picture(UiKit.At(button.Node, "Icon", (width - 16f - 104f) / 2f, 8f, 104f, 104f), resources.Sprite(icon));
            var label = UiKit.Localized(UiKit.At(button.Node, "Label", 2f, 112f, width - 20f, 50f), key, LabelSize, UiColors.Text, font: resources.Bold);
            labels.Add(label.Text, key);
            var lockRect = UiKit.At(button.Node, "Lock", width - 16f - 62f, 6f, 54f, 54f);
            UiKit.Picture(lockRect, resources.Sprite(UiIcons.Lock));
            menu._places[place] = (button, lockRect.Node, picture, label);
            menu._buttons.Add(button);
            menu.SetLocked(place, true);
        }

        return menu;
    }

    public IReadOnlyList<Button> Buttons => _buttons;

    public Button ButtonOf(MenuPlace place) => _places[place].Button;

    /// <summary>
    /// Gives a place its window: the button slides it out, or back while it is out. Only one window of the menu is
    /// out at a time: another place's button first sends the open one back, then slides its own out.
    /// </summary>
    public void Bind(MenuPlace place, Window window)
    {
        SetLocked(place, false);
        var button = _places[place].Button;
        Sheets.Add(window.Node, button);
        button.Node.AddComponent(new MenuButtonLight { Window = window, Button = button });
    }

    private void SetLocked(MenuPlace place, bool locked)
    {
        var (button, lockNode, icon, label) = _places[place];
        button.Interactable = !locked;
        lockNode.SetActive(locked);
        icon.Alpha = locked ? 0.35f : 1f;
        label.Text.Color = locked ? UiColors.TextMuted : UiColors.Text;
    }
}
