using Runetap.Engine.Hosting;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Abilities;
using Runetap.Game.Startup;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.Audio;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Hotkeys;

/// <summary>
/// The keyboard's shortcuts: 1–6 cast the spell bar's spells, the menu places' letters slide their windows out (or
/// back), M mutes (sound and music together, as the settings' switches show), F11 switches fullscreen, Escape with no window open opens the settings. A key that would do
/// nothing now (a spell cooling down, a locked place, a dialog in the way) is ignored without a sound or a shake.
/// </summary>
public sealed class Hotkeys : Component
{
    private Keyboard _keys = null!;
    private WindowActivity _windows = null!;
    private MainScreenView _main = null!;
    private SpellAppointer _spellBar = null!;
    private Audio _audio = null!;
    private GameWindow _window = null!;
    private WindowPlacementSetting _placement = null!;
    private Key[] _menuKeys = [];
    private bool _listening;

    public void Construct(Keyboard keys, WindowActivity windows, MainScreenView main, SpellAppointer spellBar, Audio audio, GameWindow window, WindowPlacementSetting placement)
    {
        _keys = keys;
        _windows = windows;
        _main = main;
        _spellBar = spellBar;
        _audio = audio;
        _window = window;
        _placement = placement;
        _menuKeys = MenuKeys.OfMenu();
    }

    /// <summary>The letter key of each menu place, left to right.</summary>
    public IReadOnlyList<Key> MenuLetters => _menuKeys;

    protected override void OnEnable()
    {
        if (_listening) return;
        _listening = true;
        _windows.BackWithNoWindow += OpenSettings;
    }

    protected override void OnDisable()
    {
        if (!_listening) return;
        _listening = false;
        _windows.BackWithNoWindow -= OpenSettings;
    }

    protected override void OnApplicationQuit() => _placement.Remember();

    protected override void Update(FrameTime time)
    {
        if (!_keys.AnyPressed) return;
        if (_keys.WasPressed(Key.M)) _audio.ToggleAll();
        if (_keys.WasPressed(Key.F11))
        {
            _window.ToggleFullscreen();
            _placement.Remember();
        }

        if (DialogIsOpen()) return;
        var items = _spellBar.Items;
        for (int i = 0; i < items.Count && i < 6; i++)
        {
            if (_keys.WasPressed(Key.Digit1 + i) && items[i].CanCast && items[i].CastButton.Node.ActiveInHierarchy) items[i].Activate();
        }

        var buttons = _main.Menu.Buttons;
        for (int i = 0; i < _menuKeys.Length && i < buttons.Count; i++)
        {
            // A locked place's button is not interactable, so its click does nothing.
            if (_keys.WasPressed(_menuKeys[i])) buttons[i].Click();
        }
    }

    private void OpenSettings()
    {
        if (!_main.Settings.IsOpen) _main.Settings.Open();
    }

    /// <summary>A window other than the menu's own sheets is open: keys for the screen below would act behind it.</summary>
    private bool DialogIsOpen()
    {
        var open = _windows.Windows;
        var sheets = _main.Menu.Sheets.WindowCollection;
        for (int i = 0; i < open.Count; i++)
        {
            var isSheet = false;
            for (int j = 0; j < sheets.Count && !isSheet; j++) isSheet = sheets[j].Window == open[i].Node;
            if (!isSheet) return true;
        }

        return false;
    }
}
