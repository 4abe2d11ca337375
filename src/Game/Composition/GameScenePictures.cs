using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Game.Art;

namespace Runetap.Game.Composition;

/// <summary>
/// Paints the game's pictures on worker threads while the game scene loads, reporting how far it got, so the
/// loading bar shows real progress; the pictures are handed to the sprite registry when the scene opens.
/// </summary>
internal sealed class GameScenePictures
{
    private readonly Lock _progressLock = new();
    private string[] _keys = [];
    private PixelCanvas?[] _painted = [];
    private int _done;
    private float _reported;

    public Task PaintAsync(IProgress<float> progress, CancellationToken cancellation) => Task.Run(() =>
    {
        _keys = [.. GameArt.Keys];
        _painted = new PixelCanvas?[_keys.Length];
        Parallel.For(0, _keys.Length, new ParallelOptions { CancellationToken = cancellation }, i =>
        {
            _painted[i] = GameArt.Paint(_keys[i]);
            Report(progress, Interlocked.Increment(ref _done) / (float)_keys.Length);
        });
    }, cancellation);

    /// <summary>Adds what was painted to the scene's sprite registry (made here when there is none yet).</summary>
    public void Register(ServiceRegistry services)
    {
        if (_keys.Length == 0)
            return;
        if (services.TryResolve(typeof(SpriteRegistry)) is not SpriteRegistry sprites)
        {
            sprites = new SpriteRegistry();
            services.RegisterInstance(sprites);
        }

        for (var i = 0; i < _keys.Length; i++)
            if (_painted[i] is { } canvas && !sprites.Contains(_keys[i]))
                sprites.Add(_keys[i], canvas);
        _painted = [];
    }

    // Workers finish out of order; the bar only ever moves forward.
    private void Report(IProgress<float> progress, float value)
    {
        lock (_progressLock)
        {
            if (value <= _reported)
                return;
            _reported = value;
            progress.Report(value);
        }
    }
}
