using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>
/// The on/off state that switchers show (affordable buttons, unlocked rows, previews).
/// <see cref="SetState"/> always notifies; <see cref="TrySetState"/> only on a change.
/// </summary>
public sealed class Switch : Component, IState
{
    private bool _isOn = true;

    public event Action<bool>? StateChanged;

    /// <summary>Setting it always raises <see cref="StateChanged"/>.</summary>
    public bool IsOn
    {
        get => _isOn;
        set => SetState(value);
    }

    public void SetState(bool isOn)
    {
        _isOn = isOn;
        StateChanged?.Invoke(isOn);
    }

    public void TrySetState(bool isOn)
    {
        if (_isOn == isOn) return;
        SetState(isOn);
    }
}
