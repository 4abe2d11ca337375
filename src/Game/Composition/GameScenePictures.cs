using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Game.Art;

namespace Runetap.Game.Composition;

/// <summary>
/// Paints the game's pictures on worker threads while the game scene first loads, reporting how far it got, so
/// the loading bar shows real progress; the pictures go to the sprite registry when the scene opens. They are
/// painted once per process: loading the game scene again (after a reset) reuses them.
/// </summary>
internal sealed class GameScenePictures
{
    private static readonly Lock PaintingGate = new();
    private static Task<PaintedPictures>? _painting;

    private PaintedPictures? _painted;

    public async Task PaintAsync(IProgress<float> progress, CancellationToken cancellation)
    {
        Task<PaintedPictures> painting;
        lock (PaintingGate)
            painting = _painting ??= Task.Run(() => Paint(progress));
        _painted = await painting.WaitAsync(cancellation).ConfigureAwait(false);
    }

    /// <summary>Adds what was painted to the scene's sprite registry (made here when there is none yet).</summary>
    public void Register(ServiceRegistry services)
    {
        if (_painted is not { } painted)
            return;
        if (services.TryResolve(typeof(SpriteRegistry)) is not SpriteRegistry sprites)
        {
            sprites = new SpriteRegistry();
            services.RegisterInstance(sprites);
        }

        for (var i = 0; i < painted.Keys.Length; i++)
            if (!sprites.Contains(painted.Keys[i]))
                sprites.Add(painted.Keys[i], painted.Canvases[i]);
    }

    private static PaintedPictures Paint(IProgress<float> progress)
    {
        string[] keys = [.. GameArt.Keys];
        var canvases = new PixelCanvas[keys.Length];
        var done = 0;
        var reported = 0f;
        var reporting = new Lock();
        Parallel.For(0, keys.Length, i =>
        {
            canvases[i] = GameArt.Paint(keys[i]);
            var value = Interlocked.Increment(ref done) / (float)keys.Length;
            // Workers finish out of order; the bar only ever moves forward.
            lock (reporting)
            {
                if (value <= reported)
                    return;
                reported = value;
                progress.Report(value);
            }
        });
        return new PaintedPictures(keys, canvases);
    }

    private sealed record PaintedPictures(string[] Keys, PixelCanvas[] Canvases);
}
