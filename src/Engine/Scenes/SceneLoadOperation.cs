namespace Runetap.Engine.Scenes;

/// <summary>
/// A scene loading in the background. <see cref="Progress"/> runs from 0 to 0.9 while the scene preloads and holds
/// at 0.9 while <see cref="AllowSceneActivation"/> is false; once allowed, the scene opens at the start of the next
/// frame, progress becomes 1 and <see cref="IsDone"/> turns true.
/// </summary>
public sealed class SceneLoadOperation
{
    public const float ReadyProgress = 0.9f;
    private float _preloadProgress;

    internal SceneLoadOperation(int sceneIndex, Scene scene)
    {
        SceneIndex = sceneIndex;
        Scene = scene;
    }

    public int SceneIndex { get; }
    public Scene Scene { get; }
    public bool AllowSceneActivation { get; set; } = true;
    public bool IsDone { get; private set; }
    public Exception? Failure { get; private set; }

    public float Progress => IsDone ? 1f : ReadyProgress * Volatile.Read(ref _preloadProgress);

    /// <summary>Raised on the main thread when the scene has opened.</summary>
    public event Action<SceneLoadOperation>? Completed;

    internal Task? Preload { get; set; }
    internal bool IsPreloaded => Preload is { IsCompleted: true };

    internal void ReportPreload(float value) => Volatile.Write(ref _preloadProgress, Math.Clamp(value, 0f, 1f));

    internal void MarkPreloaded(Exception? failure)
    {
        Failure = failure;
        ReportPreload(1f);
    }

    internal void MarkDone()
    {
        IsDone = true;
        Completed?.Invoke(this);
    }
}
