using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui.Focus;

/// <summary>A control the keyboard and the gamepad can reach: a button, a slider.</summary>
public interface IFocusable
{
    /// <summary>The name tests and tools know it by.</summary>
    string Name { get; }

    Node Node { get; }

    RectTransform Rect { get; }

    /// <summary>Whether it takes a press now (a locked button does not).</summary>
    bool CanFocus { get; }

    bool IsActiveAndEnabled { get; }

    /// <summary>Enter, Space or the pad's A on it: what a click does.</summary>
    void Press();

    /// <summary>Left (-1) or right (+1) while focused; false to let the focus move instead.</summary>
    bool TryStep(int direction) => false;
}
