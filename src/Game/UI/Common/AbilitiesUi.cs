/*
 * Creates UI nodes under a given parent and attaches the components that draw them, handing back
 * the component a caller goes on to set up. At and Fill make the bare rectangle, Box, Picture and
 * Label put one graphic on a rectangle, and Panel, Button, Caption and TextButton are stacked from
 * those. Nothing is kept between calls, so the order of calls sets the order of the children, and
 * later ones lie over earlier ones.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.UI.Common;

/// <summary>
/// Builders for the abilities screens. Rectangles are given from the parent's top-left corner in canvas units, so
/// a row or window reads like its sketch.
/// </summary>
internal static class AbilitiesUi
{
    public static RectTransform At(Node parent, string name, Rect rect) =>
        parent.AddChild(name).AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);

    /// <summary>
    /// Takes margins instead of a size: left at 0, they make the rectangle cover its whole parent,
    /// as dims and press blockers need.
    /// </summary>
    public static RectTransform Fill(Node parent, string name, float left = 0, float top = 0, float right = 0, float bottom = 0) =>
        parent.AddChild(name).AddComponent(new RectTransform()).Stretch(left, top, right, bottom);

    public static Image Box(RectTransform rect, Rgba color, float radius = 0f, bool raycast = false) =>
        rect.Node.AddComponent(new Image { Color = color, CornerRadius = radius, RaycastTarget = raycast });

    /// <summary>A rounded panel with an edge and a soft shadow of three widening, fading layers drawn under it.</summary>
    public static Image Panel(Node parent, string name, Rect rect, Rgba color, float radius, Rgba? edge = null, bool shadow = true, bool raycast = false)
    {
        if (shadow)
        {
            // Goes from the widest layer to the narrowest so the faintest lies at the bottom: 15,
            // 10 and 5 units wider on each side, with alpha 0.08, 0.13 and 0.18.
            for (int i = 3; i >= 1; i--)
            {
                float grow = i * 5f;
                // Layers are siblings of the panel, so hiding or moving the returned image's node
                // leaves them behind. Each sits 10 units lower: for a panel at (100, 100) sized
                // 200 x 80, the widest is at (85, 95) and measures 230 x 110.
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
        // An image without a sprite would paint a plain rectangle, which is how Box works, so a
        // missing picture is made transparent.
        if (sprite is null) image.Color = Rgba.Transparent;
        return image;
    }

    public static Text Label(Node parent, string name, Rect rect, float size, Rgba color, TextAlign align = TextAlign.Center, bool wrap = false)
    {
        // Long text shrinks to no less than 55% of the size, 40 down to 22 for example. Raycasts
        // are off so that a press on the text reaches the button below.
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
    public static AbilityText Caption(Node parent, string name, Rect rect, string key, float size, Rgba color, TextAlign align = TextAlign.Center, bool wrap = false)
    {
        var text = Label(parent, name, rect, size, color, align, wrap);
        var caption = text.Node.AddComponent(new AbilityText { Text = text });
        // On an inactive label this only stores the key; the text is written when the label is
        // enabled, so captions can be built inside hidden windows.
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
    public static (Button Button, Image Image, AbilityText Caption) TextButton(Node parent, string name, Rect rect, string key, Rgba color, Rgba edge, float size = 40f)
    {
        var (button, image) = Button(parent, name, rect, color, edge);
        var caption = Caption(button.Node, "Caption", new Rect(10, 4, rect.Width - 20, rect.Height - 8), key, size, Rgba.White);
        return (button, image, caption);
    }
}
