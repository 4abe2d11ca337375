using Runetap.Engine.Nodes;
using Runetap.Model.Common;

namespace Runetap.Game.Clock;

/// <summary>
/// Takes the wall clock again when the game comes back from a pause: time away (a sleeping computer included) is
/// wall-clock time, while play in between runs on the monotonic clock.
/// </summary>
public sealed class PlayClockResync : Component
{
    private PlayClock _clock = null!;

    public void Construct(PlayClock clock) => _clock = clock;

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
            _clock.Resync();
    }
}
