using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>A two-state component that raises <see cref="StateChanged"/> only when its state really changes.</summary>
public class State : Component, IState
{
    private bool _isOn = true;

    public event Action<bool>? StateChanged;

    /// <summary>Setting it always raises <see cref="StateChanged"/>, even with the same value.</summary>
    public bool IsOn
    {
        get => _isOn;
        set
        {
            _isOn = value;
            StateChanged?.Invoke(value);
        }
    }

    /// <summary>Sets the state and raises <see cref="StateChanged"/> only when it changes.</summary>
    public virtual void SetState(bool isOn)
    {
        if (_isOn == isOn) return;
        IsOn = isOn;
    }
}
