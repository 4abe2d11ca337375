using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;

namespace ZuviLibrary.UI;

/// <summary>A window that loads a scene in the background and shows the progress.</summary>
public sealed class LoadingWindow : Window
{
    private SceneManager _scenes = null!;
    private SceneLoadOperation? _loading;

    public required LoadingDisplay Display { get; init; }

    public void Construct(SceneManager scenes) => _scenes = scenes;

    /// <summary>Starts loading the scene registered under <paramref name="sceneId"/>; ignored while one is loading.</summary>
    public void LoadScene(int sceneId)
    {
        if (_loading is { IsDone: false }) return;
        _loading = _scenes.LoadSceneAsync(sceneId);
    }

    protected override void Update(FrameTime time)
    {
        if (_loading is null) return;
        // Progress holds at 0.9 until the scene is ready; shown as a full bar at that point, never past it.
        Display.Render(MathF.Min(1f, _loading.Progress / SceneLoadOperation.ReadyProgress));
        if (_loading.IsDone) _loading = null;
    }
}
