using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Small builders the screens are put together with, so every panel, label and button looks alike. Each comes in
/// two forms: placed by a rectangle from the parent's top-left corner in canvas units (so a row or window reads
/// like its sketch), or placed by anchors through a callback.
/// </summary>
internal static class UiKit
{
    public static RectTransform Rect(Node parent, string name) => parent.AddChild(name).AddComponent(new RectTransform());

    /// <summary>A rectangle at a fixed place from its parent's top-left corner.</summary>
    public static RectTransform At(Node parent, string name, float x, float y, float width, float height) =>
        Rect(parent, name).Place(Vector2.Zero, new Vector2(width, height), new Vector2(x, y), Vector2.Zero);

    public static RectTransform Fill(Node parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        Rect(parent, name).Stretch(left, top, right, bottom);

    public static Image Image(RectTransform rect, Rgba color, float radius = 0f, bool raycast = false)
    {
        var image = rect.Node.AddComponent(new Image { Color = color, CornerRadius = radius, RaycastTarget = raycast });
        return image;
    }

    public static Image Picture(RectTransform rect, Sprite? sprite)
    {
        var image = rect.Node.AddComponent(new Image { PreserveAspect = true, RaycastTarget = false });
        SetPicture(image, sprite);
        return image;
    }

    /// <summary>Shows <paramref name="sprite"/> in its own colours, or nothing for no sprite (not a solid box).</summary>
    public static void SetPicture(Image image, Sprite? sprite, Rgba? tint = null)
    {
        image.Sprite = sprite;
        image.Color = sprite is null ? Rgba.Transparent : tint ?? Rgba.White;
    }

    /// <summary>
    /// A rounded panel with an edge line and a soft shadow: three widening layers fading out a little below it,
    /// made before the panel so they draw under it. <paramref name="place"/> positions a rectangle like the panel.
    /// </summary>
    public static Image Panel(Node parent, string name, Action<RectTransform> place, Rgba color, float radius, Rgba? edge = null, float edgeWidth = 3f, bool shadow = true, bool raycast = true)
    {
        if (shadow)
        {
            for (int i = 3; i >= 1; i--)
            {
                float grow = i * 5f;
                var layer = Rect(parent, name + "Shadow" + i);
                place(layer);
                layer.SizeDelta += new Vector2(grow * 2f, grow * 2f);
                layer.AnchoredPosition += new Vector2(grow * 2f * (layer.Pivot.X - 0.5f), 10f + grow * 2f * (layer.Pivot.Y - 0.5f));
                Image(layer, UiColors.Shadow.WithAlpha(0.09f + 0.05f * (3 - i)), radius + grow);
            }
        }

        var rect = Rect(parent, name);
        place(rect);
        var image = Image(rect, color, radius, raycast);
        if (edge is { } e)
        {
            image.OutlineWidth = edgeWidth;
            image.OutlineColor = e;
        }

        return image;
    }

    public static Text Label(RectTransform rect, float size, Rgba color, TextAlign align = TextAlign.Center, FontFace? font = null)
    {
        var text = rect.Node.AddComponent(new Text { FontSize = size, Color = color, Alignment = align, RaycastTarget = false, Overflow = TextOverflow.Shrink, MinFontSize = size * 0.6f, Wrap = false });
        if (font is not null) text.Font = font;
        return text;
    }

    /// <summary>A label showing a localisation key's text.</summary>
    public static LocalizedText Localized(RectTransform rect, string key, float size, Rgba color, TextAlign align = TextAlign.Center, FontFace? font = null)
    {
        var text = Label(rect, size, color, align, font);
        var localized = rect.Node.AddComponent(new LocalizedText { Text = text });
        localized.SetKey(key);
        return localized;
    }

    /// <summary>A rounded, outlined, pressable panel; its children are laid on it.</summary>
    public static (Button Button, Image Image) Button(Node parent, string name, Action<RectTransform> place, Rgba color, float radius = 24f, Rgba? edge = null, bool shadow = true)
    {
        var image = Panel(parent, name, place, color, radius, edge ?? UiColors.ButtonEdge, 3f, shadow);
        var button = image.Node.AddComponent(new Button { TargetGraphic = image });
        return (button, image);
    }

    // Placed by a rectangle from the parent's top-left corner.

    public static RectTransform At(Node parent, string name, Rect rect) =>
        parent.AddChild(name).AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);

    public static Image Box(RectTransform rect, Rgba color, float radius = 0f, bool raycast = false) => Image(rect, color, radius, raycast);

    /// <summary>A rounded panel with an edge and a soft shadow of three widening, fading layers drawn under it.</summary>
    public static Image Panel(Node parent, string name, Rect rect, Rgba color, float radius, Rgba? edge = null, bool shadow = true, bool raycast = false)
    {
        if (shadow)
        {
            for (int i = 3; i >= 1; i--)
            {
                float grow = i * 5f;
                var layer = At(parent, name + "Shadow" + i, new Rect(rect.X - grow, rect.Y - grow + 10f, rect.Width + grow * 2f, rect.Height + grow * 2f));
                Box(layer, UiColors.Shadow.WithAlpha(0.08f + 0.05f * (3 - i)), radius + grow);
            }
        }

        var image = Box(At(parent, name, rect), color, radius, raycast);
        if (edge is { } e)
        {
            image.OutlineWidth = 3f;
            image.OutlineColor = e;
        }

        return image;
    }

    public static Image Picture(Node parent, string name, Rect rect, Sprite? sprite)
    {
        var image = At(parent, name, rect).Node.AddComponent(new Image { Sprite = sprite, PreserveAspect = true, RaycastTarget = false });
        if (sprite is null) image.Color = Rgba.Transparent;
        return image;
    }

    public static Text Label(Node parent, string name, Rect rect, float size, Rgba color, TextAlign align = TextAlign.Center, bool wrap = false)
    {
        var text = At(parent, name, rect).Node.AddComponent(new Text
        {
            FontSize = size,
            Color = color,
            Alignment = align,
            RaycastTarget = false,
            Overflow = TextOverflow.Shrink,
            MinFontSize = size * 0.55f,
            Wrap = wrap,
        });
        return text;
    }

    /// <summary>A fixed text by key.</summary>
    public static LocalizedText Caption(Node parent, string name, Rect rect, string key, float size, Rgba color, TextAlign align = TextAlign.Center, bool wrap = false)
    {
        var text = Label(parent, name, rect, size, color, align, wrap);
        var caption = text.Node.AddComponent(new LocalizedText { Text = text });
        caption.SetKey(key);
        return caption;
    }

    /// <summary>A rounded, outlined, pressable panel named <paramref name="name"/> (tests click it by that name).</summary>
    public static (Button Button, Image Image) Button(Node parent, string name, Rect rect, Rgba color, Rgba edge, float radius = 24f, bool shadow = false)
    {
        var image = Panel(parent, name, rect, color, radius, edge, shadow, raycast: true);
        var button = image.Node.AddComponent(new Button { TargetGraphic = image });
        return (button, image);
    }

    /// <summary>A button with a caption by key over its whole face.</summary>
    public static (Button Button, Image Image, LocalizedText Caption) TextButton(Node parent, string name, Rect rect, string key, Rgba color, Rgba edge, float size = 40f)
    {
        var (button, image) = Button(parent, name, rect, color, edge);
        var caption = Caption(button.Node, "Caption", new Rect(10, 4, rect.Width - 20, rect.Height - 8), key, size, Rgba.White);
        return (button, image, caption);
    }
}
