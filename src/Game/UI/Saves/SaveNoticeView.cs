using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// Shows the save banner with the sentence of the current save problem and hides it once a save succeeds again.
/// Saves are written in the background, so a change is carried over to the main thread before the screen is touched.
/// </summary>
public sealed class SaveNoticeView(Node banner, LocalizedText sentence) : Component
{
    private GameInfo _gameInfo = null!;
    private MainThreadContext _mainThread = null!;

    /// <summary>The localisation key of the sentence for <paramref name="problem"/>, null when there is nothing to say.</summary>
    public static string? KeyOf(SaveProblem problem) => problem switch
    {
        SaveProblem.AnotherCopy => "save.problem.another_copy",
        SaveProblem.CannotOpen => "save.problem.cannot_open",
        SaveProblem.FolderNotWritable => "save.problem.folder_not_writable",
        SaveProblem.DiskFull => "save.problem.disk_full",
        SaveProblem.WriteFailed => "save.problem.write_failed",
        _ => null,
    };

    public void Construct(GameInfo gameInfo, MainThreadContext mainThread)
    {
        _gameInfo = gameInfo;
        _mainThread = mainThread;
    }

    protected override void OnEnable()
    {
        _gameInfo.SaveProblemChanged += OnProblemChanged;
        Show();
    }

    protected override void OnDisable() => _gameInfo.SaveProblemChanged -= OnProblemChanged;

    private void OnProblemChanged()
    {
        if (_mainThread.IsMainThread)
            Show();
        else
            _mainThread.Post(static view => ((SaveNoticeView)view!).Show(), this);
    }

    private void Show()
    {
        var key = KeyOf(_gameInfo.SaveProblem);
        if (key is not null)
            sentence.SetKey(key);
        banner.SetActive(key is not null);
    }
}
