namespace Runetap.Game.UI.Common;

/// <summary>
/// The windows that can be opened by name from outside the game (the --open flag): each screen registers its
/// windows here when it is built, so later screens add theirs with one line.
/// </summary>
public sealed class WindowDirectory
{
    private readonly Dictionary<string, Action> _openers = new(StringComparer.OrdinalIgnoreCase);
    private readonly List<string> _names = [];

    public IReadOnlyList<string> Names => _names;

    public void Register(string name, Action open)
    {
        if (!_openers.ContainsKey(name)) _names.Add(name);
        _openers[name] = open;
    }

    /// <summary>Opens the named window; false (nothing opened) for a name no screen registered.</summary>
    public bool TryOpen(string name)
    {
        if (!_openers.TryGetValue(name, out var open)) return false;
        open();
        return true;
    }
}
