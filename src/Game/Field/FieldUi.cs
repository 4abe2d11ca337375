/*
 * Creates the interface's panels, pictures, labels and buttons, each as a new child node with a
 * rectangle and one graphic. Every helper goes through Rect for placement, and the caller adds
 * behaviour to what is returned. Only the button's image is left able to receive the pointer,
 * since the other helpers switch RaycastTarget off.
 */
using System.Numerics;
using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;

namespace Runetap.Game.Field;

/// <summary>Small helpers that build the field's interface nodes at absolute canvas rectangles.</summary>
internal static class FieldUi
{
    public static RectTransform Rect(Node parent, string name, Rect rect)
    {
        Node node = parent.AddChild(name);
        // Position and size are passed on unchanged, so a rectangle is measured from the parent's
        // own corner; a child of a panel starts at 0, 0.
        return node.AddComponent(new RectTransform()).Place(Vector2.Zero, rect.Size, rect.Position, Vector2.Zero);
    }

    public static Image Panel(Node parent, string name, Rect rect, Rgba color, float radius = 18f, float outline = 0f, Rgba? outlineColor = null)
    {
        Image image = Rect(parent, name, rect).Node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        image.OutlineWidth = outline;
        image.OutlineColor = outlineColor ?? Rgba.Black;
        image.RaycastTarget = false;
        return image;
    }

    public static Image Picture(Node parent, string name, Rect rect, Sprite sprite)
    {
        Image image = Rect(parent, name, rect).Node.AddComponent<Image>();
        image.Sprite = sprite;
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Node parent, string name, Rect rect, float size, Rgba color, TextAlign align = TextAlign.Center, FontFace? font = null)
    {
        Text text = Rect(parent, name, rect).Node.AddComponent<Text>();
        text.FontSize = size;
        text.Color = color;
        text.Alignment = align;
        text.RaycastTarget = false;
        // Without a font the text's own setting stays untouched, which leaves the choice to the
        // canvas default.
        if (font is not null)
        {
            text.Font = font;
        }

        return text;
    }

    /// <summary>A rounded button with a label on it.</summary>
    public static (Button Button, Image Image, Text Label) Button(Node parent, string name, Rect rect, Rgba color, float labelSize)
    {
        Image image = Rect(parent, name, rect).Node.AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = 22f;
        image.OutlineWidth = 4f;
        image.OutlineColor = new Rgba(20, 12, 30, 220);
        Button button = image.Node.AddComponent<Button>();
        // The label covers the whole button but ignores the pointer, so a press on the words still
        // reaches the button's image beneath.
        Text label = Label(image.Node, "Label", new Rect(0, 0, rect.Width, rect.Height), labelSize, Rgba.White);
        return (button, image, label);
    }
}
