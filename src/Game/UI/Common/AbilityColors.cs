using Runetap.Engine.Graphics;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The colours only the abilities screens use (gems, mana, prestige, spell states); panels, rows, texts and buttons
/// come from <see cref="UiColors"/>. The dim behind ability windows is a shade darker than the other screens' one.
/// </summary>
internal static class AbilityColors
{
    public static readonly Rgba Dim = new(8, 4, 18, 175);
    public static readonly Rgba BuyEdge = Rgba.FromHex(0x8CF0B0);
    public static readonly Rgba Gem = Rgba.FromHex(0x2B9FC4);
    public static readonly Rgba GemEdge = Rgba.FromHex(0x9BE7FF);
    public static readonly Rgba Prestige = Rgba.FromHex(0x8A3FD1);
    public static readonly Rgba PrestigeEdge = Rgba.FromHex(0xD2A8FF);
    public static readonly Rgba Close = Rgba.FromHex(0xC8384A);
    public static readonly Rgba CloseEdge = Rgba.FromHex(0xFF8A8A);
    public static readonly Rgba Mana = Rgba.FromHex(0x3E8BFF);
    public static readonly Rgba ManaLight = Rgba.FromHex(0x9BD0FF);
    public static readonly Rgba Active = UiColors.Fill;
    public static readonly Rgba Cooldown = new(10, 6, 22, 190);
    public static readonly Rgba Locked = new(18, 12, 30, 200);
    public static readonly Rgba ShortOfMana = new(20, 30, 70, 150);
    public static readonly Rgba ShortCost = Rgba.FromHex(0xFF6B6B);
    public static readonly Rgba Notice = Rgba.FromHex(0x7A2336);
}
