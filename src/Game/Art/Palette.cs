/*
 * Gives each element one immutable set of seven colours, built once when the type is initialised
 * and then shared, so painters running in parallel read the same instance without locking.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Game.Art;

/// <summary>The colours of one element; every picture of that element is painted from them.</summary>
internal sealed record Palette(Rgba Highlight, Rgba Light, Rgba Dark, Rgba Shade, Rgba Outline, Rgba Glow, Rgba Accent)
{
    /// <summary>
    /// Arguments go by position and all are Rgba, so two swapped colours still compile; the first
    /// five run from lightest (0xFFE3A3) to darkest (0x3A0E12).
    /// </summary>
    public static Palette Fire { get; } = new(
        Rgba.FromHex(0xFFE3A3), Rgba.FromHex(0xFF9A3C), Rgba.FromHex(0xD9402B), Rgba.FromHex(0x8E1F22),
        Rgba.FromHex(0x3A0E12), Rgba.FromHex(0xFFB347), Rgba.FromHex(0xFFD23F));

    public static Palette Ice { get; } = new(
        Rgba.FromHex(0xF2FDFF), Rgba.FromHex(0x9BE7FF), Rgba.FromHex(0x3D8FD6), Rgba.FromHex(0x23508F),
        Rgba.FromHex(0x0E1E3D), Rgba.FromHex(0x8FF3FF), Rgba.FromHex(0xE0FBFF));

    public static Palette Holy { get; } = new(
        Rgba.FromHex(0xFFFBE6), Rgba.FromHex(0xFFE17A), Rgba.FromHex(0xE0A43A), Rgba.FromHex(0x9C6428),
        Rgba.FromHex(0x3B2610), Rgba.FromHex(0xFFF1A8), Rgba.FromHex(0x7FD46A));

    /// <summary>
    /// LogoPicture borrows Glow and Accent from here, so changing either also recolours the boot
    /// emblem's halo or its rune.
    /// </summary>
    public static Palette Shadow { get; } = new(
        Rgba.FromHex(0xE9C9FF), Rgba.FromHex(0xA46BE0), Rgba.FromHex(0x5B2C9C), Rgba.FromHex(0x331660),
        Rgba.FromHex(0x140826), Rgba.FromHex(0xC58BFF), Rgba.FromHex(0x5CFFC8));

    /// <summary>
    /// Accent leaves the green ramp for pink, so details painted with it stand out from the body.
    /// </summary>
    public static Palette Earth { get; } = new(
        Rgba.FromHex(0xE8F5C8), Rgba.FromHex(0x9CCB5B), Rgba.FromHex(0x4E8A3A), Rgba.FromHex(0x2D5426),
        Rgba.FromHex(0x10200E), Rgba.FromHex(0xC8F08A), Rgba.FromHex(0xFF7A8A));
}
