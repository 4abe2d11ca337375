using Runetap.Game.Composition;
using ZuviLibrary.UI;

namespace Runetap.Game.Abilities;

/// <summary>
/// Runs a reset behind the loading window: once the window has opened the reset runs, and the game scene loads
/// again. A reset that could not be saved changed nothing; then the window closes and the player is told.
/// </summary>
public sealed class ResetBehindLoading
{
    public const string FailedKey = "abilities.reset.failed";

    private readonly LoadingWindow _loading;
    private readonly ResetNotice _notice;
    private Func<bool>? _reset;
    private Action? _failed;

    public ResetBehindLoading(LoadingWindow loading, ResetNotice notice)
    {
        _loading = loading;
        _notice = notice;
    }

    /// <summary>True from the request until the reset has run.</summary>
    public bool IsWaiting => _reset is not null;

    public LoadingWindow Loading => _loading;

    /// <param name="reset">The reset; false when it could not be saved and nothing changed.</param>
    /// <param name="failed">Undoes what the caller took before asking (a price paid); optional.</param>
    public void Run(Func<bool> reset, Action? failed = null)
    {
        if (_reset is not null) return;
        _reset = reset;
        _failed = failed;
        _loading.WindowAnimation.Opened += OnLoadingOpened;
        _loading.WindowAnimation.Closing += OnLoadingClosing;
        _loading.Open();
    }

    // The back key can close the cover before it has opened: then no reset runs and the request is dropped.
    private void OnLoadingClosing()
    {
        if (_reset is null) return;
        var failed = Take().Failed;
        failed?.Invoke();
    }

    private (Func<bool> Reset, Action? Failed) Take()
    {
        _loading.WindowAnimation.Opened -= OnLoadingOpened;
        _loading.WindowAnimation.Closing -= OnLoadingClosing;
        var taken = (_reset!, _failed);
        _reset = null;
        _failed = null;
        return taken;
    }

    private void OnLoadingOpened()
    {
        var (reset, failed) = Take();
        if (reset())
        {
            _loading.LoadScene(GameScene.Index);
            return;
        }

        failed?.Invoke();
        _loading.Close();
        _notice.Show(FailedKey);
    }
}
