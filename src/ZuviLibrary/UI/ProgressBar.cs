using Runetap.Engine.Nodes;

namespace ZuviLibrary.UI;

/// <summary>A bar showing a fraction from 0 to 1; reversed bars show the remaining part.</summary>
public abstract class ProgressBar : Component
{
    /// <summary>Shows 1 − value instead of the value (<see cref="SetValue"/> only).</summary>
    public bool IsReverse { get; set; }

    public abstract void SetValue(float value);

    /// <summary>Jumps to the value at once, not reversed, stopping any animation.</summary>
    public abstract void ResetValue(float value);
}
