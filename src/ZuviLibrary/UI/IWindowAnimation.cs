namespace ZuviLibrary.UI;

/// <summary>How a window appears and disappears, and the four points of its life.</summary>
public interface IWindowAnimation
{
    event Action? Opening;
    event Action? Opened;
    event Action? Closing;
    event Action? Closed;

    void Open();

    void Close();
}
