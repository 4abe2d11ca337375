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
        _gameInfo.Instance.Init();
        _logo.Lighten();
    }

    protected override void Update(FrameTime time)
    {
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

    private void LoadData()
    {
        _loading = _scenes.LoadSceneAsync(GameScene.Index);
        _loading.AllowSceneActivation = false;
    }
}
