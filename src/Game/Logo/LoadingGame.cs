using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;
using Runetap.Game.Composition;
using Runetap.Game.Startup;

namespace Runetap.Game.Logo;

/// <summary>
/// Runs the start of the game: applies the frame rate, loads the game state, fades the logo in, then loads the
/// game scene in the background while the display shows its progress.
/// </summary>
public sealed class LoadingGame(Logo logo, LoadingGameDisplay loadingGameDisplay) : Component
{
    private readonly Logo _logo = logo;
    private readonly LoadingGameDisplay _loadingGameDisplay = loadingGameDisplay;
    private GameInfoHolder _gameInfo = null!;
    private FrameRateSetting _frameRate = null!;
    private SceneManager _scenes = null!;
    private SceneLoadOperation? _loading;
    private long _startFrame;
    private bool _stateLoaded;

    public void Construct(GameInfoHolder gameInfo, FrameRateSetting frameRate, SceneManager scenes)
    {
        _gameInfo = gameInfo;
        _frameRate = frameRate;
        _scenes = scenes;
    }

    protected override void OnEnable() => _logo.Lightened += LoadData;

    protected override void OnDisable() => _logo.Lightened -= LoadData;

    protected override void Start()
    {
        _frameRate.Apply();
        _startFrame = Scene.Clock.Frame;
        _logo.Lighten();
    }

    protected override void Update(FrameTime time)
    {
        // The save is read once the first frame is on screen, while the logo still waits to fade in.
        if (!_stateLoaded && time.Frame > _startFrame)
            LoadState();

        if (_loading is null)
            return;

        // The loader holds at 0.9 until the scene may open, which is shown as a full bar.
        _loadingGameDisplay.Render(_loading.Progress / SceneLoadOperation.ReadyProgress);
        if (_loading.Progress >= SceneLoadOperation.ReadyProgress)
        {
            _loading.AllowSceneActivation = true;
            _loading = null;
        }
    }

    private void LoadState()
    {
        _stateLoaded = true;
        _gameInfo.Instance.Init();
    }

    private void LoadData()
    {
        if (!_stateLoaded)
            LoadState();
        _loading = _scenes.LoadSceneAsync(GameScene.Index);
        _loading.AllowSceneActivation = false;
    }
}
