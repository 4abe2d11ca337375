namespace ZuviLibrary.UI;

/// <summary>A window that appears and disappears at once.</summary>
public sealed class InstantWindowAnimation : WindowAnimation
{
    public override void Open()
    {
        RaiseOpening();
        Show();
        RaiseOpened();
    }

    public override void Close()
    {
        RaiseClosing();
        Hide();
        RaiseClosed();
    }
}
