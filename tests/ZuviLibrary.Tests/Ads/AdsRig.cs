/*
 * Gives the ad tests a world without real time, video or network. AdsRig joins one FrameClock, the
 * Waits that run on it, a fake screen and a HouseAdBackend, and builds the front and the loader
 * adapter on top of them. Nothing moves until Run advances the clock frame by frame, and a video
 * ends only when the test calls Finish. The fakes count calls, so tests can check what was not
 * asked as well as what was.
 */
using Runetap.Engine.Timing;
using Runetap.Model.Common;
using Zuvi.Ads;
using Zuvi.Ads.Networks;

namespace ZuviLibrary.Tests.Ads;

/// <summary>Game time, a screen that plays videos until told how they end, and an overlay that counts what it is told.</summary>
internal sealed class AdsRig
{
    public FrameClock Clock { get; } = new();
    public Waits Waits { get; }
    public FakeAdScreen Screen { get; } = new();
    public FakeLoadingAds Overlay { get; } = new();
    public HouseAdSettings Settings { get; } = new() { LoadSeconds = 1.0 };
    public HouseAdBackend Backend { get; }

    public AdsRig()
    {
        // Built here and not in an initializer, because an instance initializer cannot read
        // another instance property such as Clock.
        Waits = new Waits(Clock);
        Backend = new HouseAdBackend(Waits, new SeededRandomSource(3), Screen, Settings);
    }

    public Advertisements Front(params AdsNetwork[] networks) => new(networks, Overlay, Waits);

    public LoaderAds Loader(params string[] ids) => new(new LoaderNetwork(Backend), ids, "demo-loader");

    /// <summary>Runs frames of 1/60 s until <paramref name="seconds"/> of game time have passed.</summary>
    public void Run(double seconds)
    {
        // The small allowance absorbs rounding in the summed frames. Without it, sixty steps of
        // 1/60 that add up to slightly under 1 would cost a 61st frame.
        double end = Clock.Time + seconds - 1e-6;
        while (Clock.Time < end)
        {
            // The clock moves before the waits are ticked, so a wait that falls due in this frame
            // is seen in this frame.
            Clock.Advance(1f / 60f);
            Waits.Tick();
        }
    }
}

internal sealed class FakeAdScreen : IAdScreen
{
    private Action<bool>? _finished;

    public bool IsBusy { get; set; }
    public int Plays { get; private set; }
    public bool IsPlaying => _finished is not null;

    /// <summary>
    /// Refuses while IsBusy is set or a video is still playing, and a refusal neither counts as a
    /// play nor keeps the callback. The length in seconds is ignored.
    /// </summary>
    public bool TryPlay(int seconds, Action<bool> finished)
    {
        if (IsBusy || _finished is not null) return false;
        Plays++;
        _finished = finished;
        return true;
    }

    public void Finish(bool watchedToEnd)
    {
        var finished = _finished!;
        // Cleared before the callback runs, so the callback may start the next video at once
        // without being refused. Finish needs a video that is playing.
        _finished = null;
        finished(watchedToEnd);
    }
}

internal sealed class FakeLoadingAds : ILoadingAds
{
    public event Action? Closed;

    public bool IsOpen { get; private set; }
    public int Opens { get; private set; }

    public void Open()
    {
        IsOpen = true;
        Opens++;
    }

    public void Close()
    {
        IsOpen = false;
        Closed?.Invoke();
    }
}

/// <summary>A network whose readiness the test sets, counting what the front asks of it.</summary>
internal sealed class FakeNetwork(bool ready = false) : AdsNetwork
{
    public bool Ready { get; set; } = ready;
    public int Checks { get; private set; }
    public int Inits { get; private set; }
    public Action? Shown { get; private set; }

    public override void Init(bool isTestMode) => Inits++;

    public override bool IsReadyRewardAds()
    {
        Checks++;
        return Ready;
    }

    /// <summary>
    /// Reads Ready directly, so showing does not raise Checks. The callback is only stored, and the
    /// test invokes Shown to give the reward.
    /// </summary>
    public override bool ShowRewardAds(Action callback)
    {
        if (!Ready) return false;
        Shown = callback;
        return true;
    }
}
