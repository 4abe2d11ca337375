/*
 * Runs the music and effects players of a headless host, where no audio device is ready, and
 * checks the state they still keep.
 */
using Runetap.Engine.Audio;
using Runetap.Engine.Hosting;

namespace Runetap.Engine.Tests.Audio;

public sealed class SilentAudioTests
{
    [Fact]
    public void Without_a_device_both_players_accept_every_call_and_stay_silent()
    {
        using var host = GameHost.CreateHeadless();
        var clip = new SoundClip("tap", new float[441]);
        Assert.False(host.AudioDevice.IsReady);

        host.Music.Play(clip);
        host.Music.Volume = 2f;
        host.Effects.PlayOneShot(clip);
        host.Effects.PlayOneShot(clip, 0.5f);
        host.Step(3);
        host.Music.Stop();

        // The volume was set to 2, and reading back 1 shows it is capped.
        Assert.Equal(1f, host.Music.Volume);
        Assert.Equal(2, host.Effects.PlayCount);
        Assert.False(host.Music.IsPlaying);
        clip.Dispose();
    }
}
