/*
 * One shared palette for the abilities screens, so a change here reaches every place that uses the
 * colour. Fills often come with a lighter Edge partner, and the two should be changed together to
 * keep the outline visible.
 */
using Runetap.Engine.Graphics;

namespace Runetap.Game.UI.Abilities;

/// <summary>The colours of the abilities screens: deep violet panels, gold figures, green for coins, cyan for gems and mana.</summary>
internal static class AbilityColors
{
    /// <summary>
    /// The fourth number is opacity out of 255: 175 is about 69 percent, so what lies behind stays
    /// visible.
    /// </summary>
    public static readonly Rgba Dim = new(8, 4, 18, 175);
    public static readonly Rgba Shadow = new(0, 0, 0, 255);
    /// <summary>
    /// Two hex digits each for red, green and blue: 0x241C38 is 36, 28, 56.
    /// </summary>
    public static readonly Rgba Panel = Rgba.FromHex(0x241C38);
    public static readonly Rgba PanelEdge = Rgba.FromHex(0x5B4A8C);
    public static readonly Rgba Header = Rgba.FromHex(0x3B2A66);
    public static readonly Rgba Row = Rgba.FromHex(0x32284C);
    public static readonly Rgba RowEdge = Rgba.FromHex(0x4A3D70);
    public static readonly Rgba Well = Rgba.FromHex(0x1A142A);
    public static readonly Rgba Gold = Rgba.FromHex(0xFFD23F);
    public static readonly Rgba Text = Rgba.FromHex(0xF4EEFF);
    public static readonly Rgba TextMuted = Rgba.FromHex(0xB3A6D4);
    public static readonly Rgba Buy = Rgba.FromHex(0x35B86A);
    public static readonly Rgba BuyEdge = Rgba.FromHex(0x8CF0B0);
    /// <summary>
    /// Greyer and darker than Buy, and without an edge colour of its own.
    /// </summary>
    public static readonly Rgba BuyOff = Rgba.FromHex(0x4F4866);
    public static readonly Rgba Gem = Rgba.FromHex(0x2B9FC4);
    public static readonly Rgba GemEdge = Rgba.FromHex(0x9BE7FF);
    public static readonly Rgba Button = Rgba.FromHex(0x5B46A0);
    public static readonly Rgba ButtonEdge = Rgba.FromHex(0x8D78D8);
    public static readonly Rgba Prestige = Rgba.FromHex(0x8A3FD1);
    public static readonly Rgba PrestigeEdge = Rgba.FromHex(0xD2A8FF);
    public static readonly Rgba Close = Rgba.FromHex(0xC8384A);
    public static readonly Rgba CloseEdge = Rgba.FromHex(0xFF8A8A);
    public static readonly Rgba Mana = Rgba.FromHex(0x3E8BFF);
    public static readonly Rgba ManaLight = Rgba.FromHex(0x9BD0FF);
    public static readonly Rgba Active = Rgba.FromHex(0xFFB347);
    /// <summary>
    /// About 75 percent opaque, and Locked about 78, so what they cover still shows through.
    /// </summary>
    public static readonly Rgba Cooldown = new(10, 6, 22, 190);
    public static readonly Rgba Locked = new(18, 12, 30, 200);
    public static readonly Rgba Notice = Rgba.FromHex(0x7A2336);
}
