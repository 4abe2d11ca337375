using Runetap.Engine.Input;

namespace Runetap.Engine.Scenes;

/// <summary>
/// The application's list of scenes (by number, boot = 0) and the one that is open. Switching happens at the start
/// of a frame: the old scene closes (OnDisable, OnDestroy), then the new one opens.
/// </summary>
public sealed class SceneManager(EngineContext context, Pointer pointer)
{
    private readonly Dictionary<int, Func<Scene>> _factories = [];
    private SceneLoadOperation? _loading;
    private int? _pendingIndex;

    public Scene? Current { get; private set; }
    public int CurrentIndex { get; private set; } = -1;

    /// <summary>Raised after a scene has opened.</summary>
    public event Action<Scene>? SceneOpened;

    public void Register(int index, Func<Scene> factory) => _factories[index] = factory;

    /// <summary>Switches to scene <paramref name="index"/> at the start of the next frame.</summary>
    public void LoadScene(int index)
    {
        Require(index);
        CancelLoading();
        _pendingIndex = index;
    }

    /// <summary>Opens the current scene again from scratch (every component is created anew).</summary>
    public void ReloadCurrent()
    {
        if (CurrentIndex < 0) throw new InvalidOperationException("No scene is open to reload.");
        LoadScene(CurrentIndex);
    }

    /// <summary>Starts preloading scene <paramref name="index"/> in the background; see <see cref="SceneLoadOperation"/>.</summary>
    public SceneLoadOperation LoadSceneAsync(int index)
    {
        var factory = Require(index);
        CancelLoading();
        _pendingIndex = null;
        var operation = new SceneLoadOperation(index, factory());
        var progress = new Progress(operation);
        var scene = operation.Scene;
        operation.Preload = Task.Run(() => scene.PreloadAsync(progress, CancellationToken.None))
            .ContinueWith(t => operation.MarkPreloaded(t.Exception?.GetBaseException()), TaskScheduler.Default);
        _loading = operation;
        return operation;
    }

    /// <summary>Blocks until the running preload, if any, has finished (the preload never needs the main thread).</summary>
    internal void WaitForPreload() => _loading?.Preload?.Wait();

    /// <summary>Called by the host at the start of each frame.</summary>
    internal void BeginFrame()
    {
        if (_pendingIndex is { } index)
        {
            _pendingIndex = null;
            Switch(index, _factories[index]());
        }
        if (_loading is { IsPreloaded: true, AllowSceneActivation: true } op)
        {
            _loading = null;
            if (op.Failure is not null)
                throw new InvalidOperationException($"Scene {op.Scene.Name} failed to preload: {op.Failure.Message}", op.Failure);
            Switch(op.SceneIndex, op.Scene);
            op.MarkDone();
        }
    }

    internal void CloseCurrent()
    {
        if (Current is null) return;
        pointer.SetCamera(null);
        Current.Close();
        Current = null;
    }

    private void Switch(int index, Scene scene)
    {
        CloseCurrent();
        // A scene that fails to build (a missing registration) never becomes current.
        pointer.SetCamera(scene.Camera);
        try
        {
            scene.Open(context);
        }
        catch
        {
            pointer.SetCamera(null);
            throw;
        }
        CurrentIndex = index;
        Current = scene;
        SceneOpened?.Invoke(scene);
    }

    // A newer request wins: the older load's scene is dropped without ever opening.
    private void CancelLoading() => _loading = null;

    private Func<Scene> Require(int index) =>
        _factories.TryGetValue(index, out var factory)
            ? factory
            : throw new ArgumentOutOfRangeException(nameof(index), index, "No scene is registered under this number.");

    private sealed class Progress(SceneLoadOperation operation) : IProgress<float>
    {
        public void Report(float value) => operation.ReportPreload(value);
    }
}
