using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Saves;

/// <summary>
/// Saves the game when the application pauses or loses focus, when it quits, and every few seconds of play,
/// since on the desktop nothing pauses the game before a crash or a power cut. Saves are written in the
/// background; only the one on quitting is waited for.
/// </summary>
public sealed class SavingGame : Component
{
    private GameInfo _gameInfo = null!;
    private SavingSettings _settings = null!;
    private Waits _waits = null!;

    public void Construct(GameInfo gameInfo, SavingSettings settings, Waits waits)
    {
        _gameInfo = gameInfo;
        _settings = settings;
        _waits = waits;
    }

    // One repeating wait for the component's life; it ends with the node, and a disabled component skips it.
    protected override void Start()
    {
        if (_settings.AutoSaveSeconds > 0)
            _waits.Every(_settings.AutoSaveSeconds, SaveWhileEnabled, Node);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
            Save();
    }

    // The process may end right after this, so the save has to be on disk before it returns.
    protected override void OnApplicationQuit()
    {
        _gameInfo.Settle();
        Save();
        _gameInfo.FlushSaves();
    }

    private void SaveWhileEnabled()
    {
        if (IsActiveAndEnabled)
            Save();
    }

    private void Save() => _gameInfo.Save();
}
