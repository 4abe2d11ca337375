using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Zuvi.Ads.Networks;
using ZuviLibrary.UI;

namespace Runetap.Game.Ads;

/// <summary>
/// The full-screen panel our house videos play on: a feature of the game with a countdown. The video counts as
/// watched when the countdown ends; the close button (or the back key: it is a window) ends it early, without reward.
/// </summary>
public sealed class AdVideoPanel : Window, IAdScreen
{
    private Waits _waits = null!;
    private Action _tick = null!;
    private ScheduledWait _countdown;
    private Runetap.Engine.Tweens.TweenHandle _fill;
    private Action<bool>? _finished;
    private int _remaining;
    private int _feature;

    internal IReadOnlyList<HouseAdFeature> Features { get; set; } = [];
    public required LocalizedText Title { get; init; }
    public required LocalizedText Body { get; init; }
    public required Image Picture { get; init; }
    public required Text CountdownText { get; init; }
    public required Image Progress { get; init; }
    public required Button CloseButton { get; init; }

    public bool IsPlaying => _finished is not null;


    public int Remaining => _remaining;

    public void Construct(Waits waits)
    {
        _waits = waits;
        _tick = Tick;
    }

    public bool TryPlay(int seconds, Action<bool> finished)
    {
        if (_finished is not null) return false;
        _finished = finished;
        _remaining = Math.Max(1, seconds);
        var feature = Features[_feature++ % Features.Count];
        Title.SetKey(feature.TitleKey);
        Body.SetKey(feature.BodyKey);
        UiKit.SetPicture(Picture, feature.Icon);
        _fill.Kill();
        Progress.FillAmount = 0f;
        _fill = Progress.FillTo(1f, _remaining);
        CountdownText.SetInteger(_remaining);
        Open();
        _countdown = _waits.Every(1.0, _tick, Node);
        return true;
    }

    /// <summary>Ends the video before its countdown: no reward.</summary>
    public void CloseEarly() => End(watched: false);

    public override void Close()
    {
        if (_finished is not null) End(watched: false);
        else base.Close();
    }

    protected override void OnEnable() => CloseButton.Clicked += CloseEarly;

    protected override void OnDisable() => CloseButton.Clicked -= CloseEarly;

    private void Tick()
    {
        _remaining--;
        if (_remaining > 0) CountdownText.SetInteger(_remaining);
        else End(watched: true);
    }

    private void End(bool watched)
    {
        if (_finished is not { } finished) return;
        _finished = null;
        _countdown.Stop();
        _fill.Kill();
        base.Close();
        finished(watched);
    }
}
