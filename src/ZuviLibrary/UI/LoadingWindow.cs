using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.UI;

/// <summary>A window that loads the game scene in the background and shows the progress.</summary>
public sealed class LoadingWindow : Window
{
    private const int GameSceneIndex = 1;

    private SceneManager _scenes = null!;
    private SceneLoadOperation? _loading;

    public LoadingDisplay Display { get; set; } = null!;

    public void Construct(SceneManager scenes) => _scenes = scenes;

    /// <summary>Starts loading the game scene (the argument is not used: there is only one to load).</summary>
    public void LoadScene(int sceneId)
    {
        if (_loading is { IsDone: false }) return;
        _loading = _scenes.LoadSceneAsync(GameSceneIndex);
    }

    protected override void Update(FrameTime time)
    {
        if (_loading is null) return;
        // Progress holds at 0.9 until the scene is ready; shown as a full bar at that point, never past it.
        Display.Render(MathF.Min(1f, _loading.Progress / SceneLoadOperation.ReadyProgress));
        if (_loading.IsDone) _loading = null;
    }
}
