using Runetap.Engine.Graphics;
using Runetap.Game.Art;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Composition;

/// <summary>
/// Every picture of the run (the field's art, the screens' icons, the abilities' pictures) in one registry that
/// lives as long as the host. They are painted on worker threads while the game scene first loads, so the loading
/// bar shows real progress, and uploaded on the main thread when the scene opens; a later load (after a reset)
/// finds them all and paints nothing.
/// </summary>
public sealed class GamePictures(bool paint) : IDisposable
{
    private static readonly PictureTable[] Tables =
    [
        new(GameArt.Keys, GameArt.Paint, GameArt.Register),
        new(UiIcons.Keys, UiIcons.Paint, UiIcons.Register),
        new(AbilityIcons.Keys, AbilityIcons.Paint, AbilityIcons.Register),
        new(GearIcons.Keys, GearIcons.Paint, GearIcons.Register),
        new(RelicIcons.Keys, RelicIcons.Paint, RelicIcons.Register),
        new(OfferIcons.Keys, OfferIcons.Paint, OfferIcons.Register),
    ];

    private readonly Lock _gate = new();
    private Task<PaintedPictures>? _painting;
    private bool _published;

    public SpriteRegistry Sprites { get; } = new();

    /// <summary>Paints every picture off the main thread, once per run; reports 0 to 1 as pictures finish.</summary>
    public Task PaintAsync(IProgress<float> progress, CancellationToken cancellation)
    {
        if (!paint || _published) return Task.CompletedTask;
        Task<PaintedPictures> painting;
        lock (_gate)
            painting = _painting ??= Task.Run(() => Paint(progress), CancellationToken.None);
        return painting.WaitAsync(cancellation);
    }

    /// <summary>On the main thread: uploads what was painted ahead and fills in whatever was not (painted here, or blank).</summary>
    public void Publish()
    {
        if (_published) return;
        if (_painting is { IsCompletedSuccessfully: true } painting)
        {
            var painted = painting.Result;
            for (var i = 0; i < painted.Keys.Length; i++)
                if (!Sprites.Contains(painted.Keys[i]))
                    Sprites.Add(painted.Keys[i], painted.Canvases[i]);
        }

        // The GPU holds the pixels now; keeping the painted canvases would double the pictures' memory.
        _painting = null;

        foreach (var table in Tables) table.Register(Sprites, paint);
        _published = true;
    }

    public void Dispose() => Sprites.Dispose();

    private static PaintedPictures Paint(IProgress<float> progress)
    {
        var keys = new List<string>();
        var painters = new List<Func<string, PixelCanvas>>();
        foreach (var table in Tables)
            foreach (var key in table.Keys)
            {
                keys.Add(key);
                painters.Add(table.Paint);
            }

        var canvases = new PixelCanvas[keys.Count];
        var done = 0;
        var reported = 0f;
        var reporting = new Lock();
        Parallel.For(0, keys.Count, i =>
        {
            canvases[i] = painters[i](keys[i]);
            var value = Interlocked.Increment(ref done) / (float)keys.Count;
            // Workers finish out of order; the bar only ever moves forward.
            lock (reporting)
            {
                if (value <= reported) return;
                reported = value;
                progress.Report(value);
            }
        });
        return new PaintedPictures([.. keys], canvases);
    }

    private sealed record PictureTable(IEnumerable<string> Keys, Func<string, PixelCanvas> Paint, Action<SpriteRegistry, bool> Register);

    private sealed record PaintedPictures(string[] Keys, PixelCanvas[] Canvases);
}
