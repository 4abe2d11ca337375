using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.Composition;

/// <summary>
/// A line across the top of the screen when the game cannot save this run (another copy holds the save, or the
/// file cannot be opened), so the player does not play on believing progress is kept.
/// </summary>
public static class SaveNoticeBanner
{
    private static readonly Rgba Back = Rgba.FromHex(0x8E1F22).WithAlpha(0.9f);

    public static void Build(Node parent, string notice, FontFace font)
    {
        var canvas = parent.AddChild("SaveNotice");
        canvas.AddComponent(new Canvas { SortOrder = 100, DefaultFont = font });
        var banner = canvas.AddChild("Banner");
        banner.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0f), new Vector2(1040f, 150f), new Vector2(0f, 20f)));
        banner.AddComponent(new Image { Color = Back, CornerRadius = 20f, RaycastTarget = false });
        var text = banner.AddChild("Text");
        text.AddComponent(new RectTransform().Stretch(24f, 12f, 24f, 12f));
        text.AddComponent(new Text { Value = notice, FontSize = 34f, Wrap = true, Color = Rgba.White, RaycastTarget = false });
    }
}
