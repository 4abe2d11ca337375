/*
 * Tests particle emitters and the animator by stepping a scene at 60 frames a second and comparing
 * counts and angles worked out by hand. Playing or stopping an emitter also reaches the emitters
 * on nodes below it, which is why one test nests two.
 */
using Runetap.Engine.Animation;
using Runetap.Engine.Particles;

namespace Runetap.Engine.Tests.Particles;

public sealed class ParticleEmitterTests
{
    [Fact]
    public void Stop_ends_emission_here_and_below_and_living_particles_run_out_their_life()
    {
        // Equal minimum and maximum fix each life at 0.5 s, or 30 steps, so the counts are exact.
        var settings = new ParticleSettings { Burst = 5, Rate = 60, Duration = 10, LifetimeMin = 0.5f, LifetimeMax = 0.5f };
        var (host, scene) = TestScene.Open(s =>
        {
            var burst = s.Root.AddChild("Burst");
            burst.AddComponent(new ParticleEmitter { Settings = settings });
            burst.AddChild("Sparks").AddComponent(new ParticleEmitter { Settings = settings with { Burst = 2 } });
        });
        var parent = scene.Root.Find("Burst")!.GetComponent<ParticleEmitter>()!;
        var child = scene.Root.Find("Burst/Sparks")!.GetComponent<ParticleEmitter>()!;

        parent.Play();
        Assert.Equal((5, 2), (parent.AliveCount, child.AliveCount));
        host.Step(6); // 0.1 s at 60 per second
        // The burst of 5 plus 6 steps at one particle each; none is old enough to have died.
        Assert.Equal(11, parent.AliveCount);

        parent.Stop();
        Assert.False(child.IsEmitting);
        host.Step(10);
        Assert.True(parent.IsPlaying); // still fading out
        // Together 40 steps, about 0.67 s after the stop, outlast even the youngest particle.
        host.Step(30);
        Assert.False(parent.IsPlaying);
        Assert.False(child.IsPlaying);
        host.Dispose();
    }

    [Fact]
    public void An_animator_plays_named_states_looping_and_rejects_unknown_names()
    {
        var (host, scene) = TestScene.Open(s => s.Root.AddChild("Hand").AddComponent<Animator>()
            .AddState("Pulse", new AnimationClip(1f, Loop: true, (n, t) => n.Rotation = t * 360f)));
        var animator = scene.Root.Find("Hand")!.GetComponent<Animator>()!;
        animator.Play("Pulse");
        // 75 steps are 1.25 s, so the one-second clip stands at t = 0.25 and the rotation at 0.25
        // × 360 = 90.
        host.Step(75); // 1.25 loops
        Assert.Equal(90f, animator.Node.Rotation, 1);
        Assert.True(animator.IsPlaying("Pulse"));
        Assert.Throws<ArgumentException>(() => animator.Play("Wave"));
        host.Dispose();
    }
}
