using Runetap.Engine.Nodes;

namespace Runetap.Engine.Ui;

/// <summary>Opacity and input switches for a node and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    private float _alpha = 1f;

    /// <summary>Multiplies the opacity of every graphic below.</summary>
    public float Alpha
    {
        get => _alpha;
        set => _alpha = Math.Clamp(value, 0f, 1f);
    }

    /// <summary>False: buttons below ignore presses, but still block them from what is behind.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>False: the pointer passes through everything below as if it were not there.</summary>
    public bool BlocksRaycasts { get; set; } = true;
}
