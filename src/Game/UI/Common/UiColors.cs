/*
 * Holds the fixed palette that UiKit and WindowFrames paint with, and picks a badge colour from a
 * damage type. The fields are read-only and shared, so changing one recolours everything built
 * from it afterwards. Element gives types without their own case a neutral colour instead of
 * failing.
 */
using Runetap.Engine.Graphics;
using Runetap.Model.Data.Enums;

namespace Runetap.Game.UI.Common;

/// <summary>The colours every screen is painted from: deep violet panels, warm gold accents, green for buying.</summary>
internal static class UiColors
{
    public static readonly Rgba Dim = new(8, 4, 18, 170);
    /// <summary>
    /// UiKit.Panel replaces this alpha for each shadow layer: 0.09 for the widest, then 0.14 and
    /// 0.19.
    /// </summary>
    public static readonly Rgba Shadow = new(0, 0, 0, 255);
    public static readonly Rgba Panel = Rgba.FromHex(0x241C38);
    public static readonly Rgba PanelEdge = Rgba.FromHex(0x5B4A8C);
    public static readonly Rgba Header = Rgba.FromHex(0x3B2A66);
    public static readonly Rgba Row = Rgba.FromHex(0x32284C);
    public static readonly Rgba RowEdge = Rgba.FromHex(0x4A3D70);
    public static readonly Rgba Well = Rgba.FromHex(0x1A142A);
    public static readonly Rgba Bar = Rgba.FromHex(0x140F22);
    public static readonly Rgba Gold = Rgba.FromHex(0xFFD23F);
    public static readonly Rgba Text = Rgba.FromHex(0xF4EEFF);
    public static readonly Rgba TextMuted = Rgba.FromHex(0xB3A6D4);
    public static readonly Rgba Buy = Rgba.FromHex(0x35B86A);
    public static readonly Rgba BuyOff = Rgba.FromHex(0x4F4866);
    public static readonly Rgba Button = Rgba.FromHex(0x5B46A0);
    /// <summary>
    /// The outline UiKit.Button falls back to when no edge is given; the window close buttons pass
    /// their own.
    /// </summary>
    public static readonly Rgba ButtonEdge = Rgba.FromHex(0x8D78D8);
    public static readonly Rgba Fill = Rgba.FromHex(0xFFB347);

    /// <summary>The badge colour behind a skill portrait, by element.</summary>
    public static Rgba Element(DamageType type) => type switch
    {
        DamageType.Fire => Rgba.FromHex(0x7A2A2A),
        DamageType.Ice => Rgba.FromHex(0x244E7E),
        DamageType.Light => Rgba.FromHex(0x7A5A22),
        DamageType.DarkMagic => Rgba.FromHex(0x46266E),
        _ => Rgba.FromHex(0x3A3A4A),
    };
}
