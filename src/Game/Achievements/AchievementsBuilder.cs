using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Achievements;

/// <summary>
/// The achievements on screen: the page on the dialog layer (opened from the settings, the V key and --open), the
/// toast on a canvas of its own just above the main screen's, the V key and the counting of the field's feats.
/// Every node is added after the scene's others.
/// </summary>
public static class AchievementsBuilder
{
    /// <summary>
    /// Over the field and its interface, just under the main screen's canvas: the menu and the sheets never reach up
    /// to it, and a window opened over it keeps its buttons to itself.
    /// </summary>
    public const int ToastSortOrder = 9;

    public static AchievementsView Build(Node root, MainScreenView main, AchievementBook book, ScreenResources resources)
    {
        var page = AchievementsScreens.Build(main.DialogLayer, book.All, resources, main.Windows);
        main.Settings.AddPage(main.Settings.AchievementsButton, page);
        var toast = BuildToast(root, resources);
        var node = root.AddChild("Achievements");
        var toasts = node.AddComponent(new AchievementToasts { Toast = toast, Page = page });
        node.AddComponent(new AchievementsKey { Page = page });
        node.AddComponent<AchievementCounting>();
        return new AchievementsView(page, toasts, toast);
    }

    private static AchievementToast BuildToast(Node root, ScreenResources resources)
    {
        var canvas = root.AddChild("AchievementToastCanvas");
        canvas.AddComponent(new Canvas { SortOrder = ToastSortOrder, DefaultFont = resources.Regular });
        // Only the panel takes presses: a tap anywhere else still reaches the field.
        var panel = UiKit.Rect(canvas, "Toast").Place(new Vector2(0.5f, 0f), new Vector2(760f, AchievementToast.Height), new Vector2(AchievementToast.OffRight, AchievementToast.Top), new Vector2(0.5f, 0f));
        var (button, _) = UiKit.Button(panel.Node, "Panel", r => r.Stretch(), UiColors.Header, 36f, UiColors.Gold);
        UiKit.Image(UiKit.At(button.Node, "Well", 14f, 12f, 104f, 104f), UiColors.Well, 52f);
        var picture = UiKit.Picture(UiKit.At(button.Node, "Picture", 16f, 14f, 100f, 100f), null);
        var title = UiKit.Label(UiKit.At(button.Node, "Title", 136f, 12f, 600f, 44f), 30f, UiColors.TextMuted, TextAlign.Left);
        var name = UiKit.Label(UiKit.At(button.Node, "Name", 136f, 54f, 600f, 62f), 44f, UiColors.Gold, TextAlign.Left, resources.Bold);
        var toast = panel.Node.AddComponent(new AchievementToast { Panel = panel, Button = button, Picture = picture, Title = title, Name = name });
        panel.Node.SetActive(false);
        return toast;
    }
}
