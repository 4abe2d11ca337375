using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// A line across the top of the screen while the game cannot save (another copy holds the save, the file cannot
/// be opened, the folder cannot be written, the disk is full), so the player does not play on believing progress
/// is kept. Hidden while saving works; <see cref="SaveNoticeView"/> shows it with the sentence of the cause.
/// </summary>
public static class SaveNoticeBanner
{
    private static readonly Rgba Back = Rgba.FromHex(0x8E1F22).WithAlpha(0.9f);

    public static SaveNoticeView Build(Node parent, FontFace font)
    {
        var canvas = parent.AddChild("SaveNotice");
        canvas.AddComponent(new Canvas { SortOrder = 100, DefaultFont = font });
        var banner = canvas.AddChild("Banner");
        banner.AddComponent(new RectTransform().Place(new Vector2(0.5f, 0f), new Vector2(1040f, 150f), new Vector2(0f, 20f)));
        banner.AddComponent(new Image { Color = Back, CornerRadius = 20f, RaycastTarget = false });
        var textNode = banner.AddChild("Text");
        textNode.AddComponent(new RectTransform().Stretch(24f, 12f, 24f, 12f));
        var text = textNode.AddComponent(new Text { FontSize = 34f, Wrap = true, Color = Rgba.White, RaycastTarget = false });
        var sentence = textNode.AddComponent(new LocalizedText { Text = text });
        banner.SetActive(false);
        return canvas.AddComponent(new SaveNoticeView(banner, sentence));
    }
}
