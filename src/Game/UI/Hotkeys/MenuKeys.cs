using Runetap.Engine.Input;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>
/// The letter key of each menu place: its first letter, or, when an earlier place took that one (Skills and Shop,
/// Relics and Runes), the next letter of its name still free. Letters follow the English names, as the keys do.
/// </summary>
public static class MenuKeys
{
    public static Key[] For(IReadOnlyList<string> places)
    {
        var keys = new Key[places.Count];
        ulong taken = 0;
        for (int i = 0; i < places.Count; i++)
        {
            keys[i] = Pick(places[i], ref taken);
        }

        return keys;
    }

    /// <summary>The keys of the bottom menu's places, left to right.</summary>
    public static Key[] OfMenu()
    {
        var names = new string[MainScreen.BottomMenu.Layout.Length];
        for (int i = 0; i < names.Length; i++) names[i] = MainScreen.BottomMenu.Layout[i].Name;
        return For(names);
    }

    public static char Letter(Key key) => (char)('A' + (key - Key.A));

    private static Key Pick(string name, ref ulong taken)
    {
        foreach (var c in name)
        {
            var upper = char.ToUpperInvariant(c);
            if (upper is < 'A' or > 'Z') continue;
            var key = Key.A + (upper - 'A');
            if ((taken & Keyboard.Bit(key)) != 0) continue;
            taken |= Keyboard.Bit(key);
            return key;
        }

        throw new ArgumentException($"Every letter of the menu place \"{name}\" is taken.", nameof(name));
    }
}
