using System.Numerics;
using Runetap.Engine.Input;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui.Focus;
using Runetap.Game.Dropped;
using Runetap.Game.Tap;
using Runetap.Game.UI.MainScreen;
using ZuviLibrary.UI;

namespace Runetap.Game.Focus;

/// <summary>
/// Space or Enter with nothing pressable focused, or the pad's X, taps the enemy: one tap per press, as a click is (a held key
/// sends no repeats), and picks up the oldest coin lying on the field, which a player without a mouse could not
/// click. Not while a dialog is open; a menu sheet is no dialog, so taps go on behind it.
/// </summary>
public sealed class KeyTaps : Component
{
    /// <summary>Where a key's tap lands: in front of the enemy, in world units.</summary>
    public static readonly Vector2 TapPoint = new(0f, 1.0f);

    private Keyboard _keys = null!;
    private Gamepad _pad = null!;
    private FocusNavigator _navigator = null!;
    private WindowActivity _windows = null!;

    public required TapOnField Field { get; init; }

    /// <summary>The coins lying on the field: a key's tap also picks up the oldest, as a click on it would.</summary>
    public required CollectCurrencyDrop Drops { get; init; }
    public required BottomMenu Menu { get; init; }

    public void Construct(Keyboard keys, Gamepad pad, FocusNavigator navigator, WindowActivity windows)
    {
        _keys = keys;
        _pad = pad;
        _navigator = navigator;
        _windows = windows;
    }

    protected override void Update(FrameTime time)
    {
        bool key = _keys.WasPressed(Key.Space) || _keys.WasPressed(Key.Enter);
        bool pad = _pad.WasPressed(PadButton.X);
        if (!key && !pad) return;
        // The focused control took the key (the navigator ran first this frame); on a locked one the key still taps.
        if (key && _navigator.HandledPressThisFrame) key = false;
        if (!(key || pad) || OpenDialogs.Any(_windows, Menu)) return;
        Field.OnTap(TapPoint);
        PickUpOldest();
    }

    private void PickUpOldest()
    {
        var drops = Drops.Items;
        for (int i = 0; i < drops.Count; i++)
        {
            if (drops[i].IsCollected) continue;
            Drops.CollectAt(drops[i].Node.WorldPosition + new Vector2(0f, drops[i].Radius));
            return;
        }
    }
}
