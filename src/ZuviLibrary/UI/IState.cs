namespace ZuviLibrary.UI;

/// <summary>A two-state value that tells when it changes.</summary>
public interface IState
{
    event Action<bool>? StateChanged;

    bool IsOn { get; }
}
