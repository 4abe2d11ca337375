namespace Runetap.Game.UI.MainScreen;

/// <summary>
/// The places of the bottom menu, left to right. A place's name is its button's node name and gives its hotkey
/// letter, so renaming one changes both.
/// </summary>
public enum MenuPlace
{
    Skills,
    Abilities,
    Relics,
    Runes,
    Equipment,
    Shop,
}

/// <summary>How a menu place looks: its icon and its label's localisation key.</summary>
public readonly record struct MenuPlaceLayout(MenuPlace Place, string Icon, string Key)
{
    public string Name => Place.ToString();
}
