using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Game.Art.Icons;

namespace Runetap.Game.Art;

/// <summary>
/// Every picture of the run (the field's art, the screens' icons, the abilities' pictures) in one registry that
/// lives as long as the host. They are painted on worker threads while the game scene first loads, so the loading
/// bar shows real progress, and each is uploaded on the main thread as soon as it is painted, its buffer then going
/// back to the painters: the load never holds every picture's pixels beside the textures made of them. Whatever is
/// still on its way when the scene opens is uploaded then; a later load (after a reset) finds them all and paints
/// nothing.
/// Each picture is painted at the size the window shows it at its largest (in eighths of its full size, never
/// larger than full): painted natively it is as sharp as the full-size picture, from fewer pixels, and it is never
/// magnified on screen. When the window grows so that a larger painting is needed, the pictures are painted again on
/// workers and swapped in when ready, the old ones drawn meanwhile; a window that shrinks keeps what it has.
/// </summary>
public sealed class GamePictures : IDisposable
{
    private static readonly PictureTable[] Tables =
    [
        PictureTable.Of(GameArt.Pictures),
        PictureTable.Of(UiIcons.Pictures),
        PictureTable.Of(AbilityIcons.Pictures),
        PictureTable.Of(GearIcons.Pictures),
        PictureTable.Of(RelicIcons.Pictures),
        PictureTable.Of(OfferIcons.Pictures),
        PictureTable.Of(AchievementIcons.Pictures),
    ];

    private readonly bool _paint;
    private readonly GameWindow? _window;
    private readonly SynchronizationContext? _mainThread;
    private readonly PictureTable[]? _tables;
    private PictureList? _list;
    private readonly Lock _gate = new();
    private Task<PaintedPictures>? _painting;
    private bool _published;
    private bool _repainting;
    private bool _disposed;
    // Each picture's painted scale as uploaded, by its place in the painting order.
    private float[] _scales = [];

    /// <param name="paint">False for runs nobody watches: the sprites get their sizes only.</param>
    /// <param name="window">The window whose scale the pictures follow; null keeps them at their painted size.</param>
    /// <param name="mainThread">Where sharper pictures are swapped in (the host's main thread).</param>
    public GamePictures(bool paint, GameWindow? window = null, SynchronizationContext? mainThread = null)
        : this(paint, window, mainThread, null)
    {
    }

    /// <param name="tables">The pictures to paint; null for the game's own.</param>
    internal GamePictures(bool paint, GameWindow? window, SynchronizationContext? mainThread, PictureTable[]? tables)
    {
        _paint = paint;
        _window = window;
        _mainThread = mainThread;
        _tables = tables;
        if (paint && window != null && mainThread != null) window.ScaleChanged += OnScaleChanged;
    }

    public SpriteRegistry Sprites { get; } = new();

    /// <summary>How many times the pictures were painted again for a larger window.</summary>
    public int Repaints { get; private set; }

    /// <summary>Paints every picture off the main thread, once per run; reports 0 to 1 as pictures finish.</summary>
    public Task PaintAsync(IProgress<float> progress, CancellationToken cancellation)
    {
        if (!_paint || _published) return Task.CompletedTask;
        Task<PaintedPictures> painting;
        lock (_gate)
        {
            var scale = WindowScale;
            painting = _painting ??= Task.Run(() => Paint(scale, null, progress, _mainThread), CancellationToken.None);
        }

        return painting.WaitAsync(cancellation);
    }

    /// <summary>On the main thread: uploads what was painted ahead and fills in whatever was not (painted here, or blank).</summary>
    public void Publish()
    {
        if (_published) return;
        var painted = _painting is { IsCompletedSuccessfully: true } painting ? painting.Result
            : _paint ? Paint(WindowScale, null, null, null)
            : null;
        if (painted != null)
        {
            // Those uploaded as they were painted are in already (and their pixels gone back to the painters).
            for (var i = 0; i < painted.Keys.Length; i++)
                if (!Sprites.Contains(painted.Keys[i]) && painted.Pictures[i] is { } picture)
                    Sprites.Add(painted.Keys[i], picture);
            _scales = painted.Scales;
        }

        // The GPU holds the pixels now; keeping the painted ones would double the pictures' memory.
        _painting = null;

        foreach (var table in List.Tables) table.Register(Sprites, false);
        _published = true;
        // The window may have grown while the pictures were painted for it.
        RepaintIfFiner();
    }

    public void Dispose()
    {
        _disposed = true;
        if (_window != null) _window.ScaleChanged -= OnScaleChanged;
        Sprites.Dispose();
    }

    private float WindowScale => _window?.Scale ?? 1f;

    private void OnScaleChanged(float scale) => RepaintIfFiner();

    /// <summary>Paints again, off the main thread, the pictures the window now shows larger than their level allows.</summary>
    private void RepaintIfFiner()
    {
        if (!_paint || !_published || _repainting || _disposed || _mainThread == null) return;
        var scale = WindowScale;
        if (!NeedsFiner(scale)) return;
        _repainting = true;
        var previous = _scales;
        var context = _mainThread;
        _ = Task.Run(() =>
        {
            PaintedPictures? painted = null;
            try
            {
                painted = Paint(scale, previous, null, null);
            }
            finally
            {
                // A failed painting keeps the pictures there are; the next change of scale tries again.
                context.Post(static state => ((Repaint)state!).Owner.SwapIn(((Repaint)state!).Painted), new Repaint(this, painted));
            }
        });
    }

    private bool NeedsFiner(float scale)
    {
        for (var i = 0; i < _scales.Length; i++)
            if (ScaleFor(i, scale) > _scales[i]) return true;
        return false;
    }

    private void SwapIn(PaintedPictures? painted)
    {
        _repainting = false;
        if (_disposed || painted == null) return;
        for (var i = 0; i < painted.Keys.Length; i++)
            if (painted.Pictures[i] is { } picture)
                Sprites.Replace(painted.Keys[i], picture);
        _scales = painted.Scales;
        Repaints++;
        RepaintIfFiner();
    }

    // Made on first use, on the painting worker: the art tables are built and compiled there, not before the first frame.
    private PictureList List => _list ??= new PictureList(_tables ?? Tables);

    private float ScaleFor(int picture, float windowScale) => PaintedScale(windowScale * List.DrawnScales[picture]);

    /// <summary>
    /// The scale to paint a picture at that the window shows at <paramref name="shown"/> screen pixels per painted
    /// pixel at most: that, rounded up to an eighth (so a window dragged larger paints again a few times, not at every
    /// step), at most full size and at least an eighth of it.
    /// </summary>
    internal static float PaintedScale(float shown) => Math.Clamp(MathF.Ceiling(shown * Steps - 1e-3f), 1f, Steps) / Steps;

    private const float Steps = 8f;

    /// <summary>
    /// Paints the pictures for a window at <paramref name="windowScale"/>, each at the scale it is shown at; with
    /// <paramref name="current"/> scales given, only those that need to be painted larger than they are. With
    /// <paramref name="uploads"/> (the main thread) each picture is sent there to be uploaded as soon as it is painted.
    /// </summary>
    private PaintedPictures Paint(float windowScale, float[]? current, IProgress<float>? progress, SynchronizationContext? uploads)
    {
        var keys = List.Keys;
        var painters = List.Painters;
        var scales = new float[keys.Length];
        for (var i = 0; i < scales.Length; i++)
        {
            scales[i] = ScaleFor(i, windowScale);
            if (current != null && i < current.Length) scales[i] = MathF.Max(scales[i], current[i]);
        }

        var pictures = new ScaledPicture?[keys.Length];
        var buffers = uploads != null ? new PixelBuffers() : null;
        var done = 0;
        var reported = 0f;
        var reporting = new Lock();
        Parallel.For(0, keys.Length, i =>
        {
            if (current != null && i < current.Length && current[i] >= scales[i]) return;
            var size = List.Sizes[i];
            var picture = ScaledPicture.Painted(painters[i](keys[i], scales[i], buffers), size.Width, size.Height);
            pictures[i] = picture;
            if (uploads != null) uploads.Post(static state => ((Upload)state!).Run(), new Upload(this, keys[i], pictures, i, buffers!));
            if (progress == null) return;
            var value = Interlocked.Increment(ref done) / (float)keys.Length;
            // Workers finish out of order; the bar only ever moves forward.
            lock (reporting)
            {
                if (value <= reported) return;
                reported = value;
                progress.Report(value);
            }
        });
        return new PaintedPictures(keys, pictures, scales);
    }

    /// <summary>Every picture in painting order, with what paints it and the largest size it is drawn at.</summary>
    private sealed class PictureList
    {
        public PictureList(PictureTable[] tables)
        {
            var keys = new List<string>();
            var painters = new List<Func<string, float, PixelBuffers?, PixelCanvas>>();
            var drawnScales = new List<float>();
            var sizes = new List<(int, int)>();
            foreach (var table in tables)
                foreach (var key in table.Keys)
                {
                    keys.Add(key);
                    painters.Add(table.Paint);
                    drawnScales.Add(table.DrawnScale(key));
                    sizes.Add(table.Size(key));
                }

            Tables = tables;
            Keys = [.. keys];
            Painters = [.. painters];
            DrawnScales = [.. drawnScales];
            Sizes = [.. sizes];
        }

        public PictureTable[] Tables { get; }
        public string[] Keys { get; }
        public Func<string, float, PixelBuffers?, PixelCanvas>[] Painters { get; }
        public float[] DrawnScales { get; }
        public (int Width, int Height)[] Sizes { get; }
    }

    internal sealed record PictureTable(IEnumerable<string> Keys, Func<string, float, PixelBuffers?, PixelCanvas> Paint, Action<SpriteRegistry, bool> Register, Func<string, float> DrawnScale, Func<string, (int Width, int Height)> Size)
    {
        public static PictureTable Of(PictureSet set) => new(set.Keys, set.Paint, set.Register, set.DrawnScale, set.Size);
    }

    private sealed record PaintedPictures(string[] Keys, ScaledPicture?[] Pictures, float[] Scales);

    private sealed record Repaint(GamePictures Owner, PaintedPictures? Painted);

    /// <summary>One picture just painted, on its way to the main thread to be uploaded.</summary>
    private sealed record Upload(GamePictures Owner, string Key, ScaledPicture?[] Pictures, int Index, PixelBuffers Buffers)
    {
        public void Run()
        {
            var picture = Pictures[Index];
            if (picture == null) return;
            if (!Owner._disposed && !Owner.Sprites.Contains(Key)) Owner.Sprites.Add(Key, picture);
            // The driver has its copy (or the scene's opening uploaded it before): the pixels can be painted over.
            Pictures[Index] = null;
            Buffers.Return(picture);
        }
    }
}
