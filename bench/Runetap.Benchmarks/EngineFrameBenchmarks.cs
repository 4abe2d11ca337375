/*
 * Builds a synthetic scene from engine parts alone and times one step of its host. Setup registers
 * BusyScene under index 0, loads it and steps it until it settles; the benchmark then keeps
 * stepping the same host, so node rotations and tween positions carry on from frame to frame.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Timing;
using Runetap.Engine.Tweens;
using Runetap.Engine.Ui;

namespace Runetap.Benchmarks;

/// <summary>
/// One headless frame of a busy scene: 500 world nodes (some updating), a canvas with 100 text
/// labels, and 50 tweens running forever. Measures the engine's own cost per frame and what it allocates.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class EngineFrameBenchmarks
{
    private GameHost _host = null!;

    private sealed class Spinner : Component
    {
        /// <summary>
        /// Scaling by the frame's delta keeps the turn at 90 per second whatever the frame length.
        /// </summary>
        protected override void Update(FrameTime time) => Node.Rotation += 90f * time.Delta;
    }

    private sealed class BusyScene : Scene
    {
        protected override void Build()
        {
            var world = Root.AddChild("World");
            for (var i = 0; i < 500; i++)
            {
                var node = world.AddChild("Node" + i);
                // Integer division makes rows of 20, 25 in all: node 47 is column 7, row 2, so it
                // sits at (-0.75, -3.4).
                node.Position = new Vector2(i % 20 * 0.25f - 2.5f, i / 20 * 0.3f - 4f);
                node.SortingOrder = i % 7;
                // Every fifth node spins, 100 in all, and the first 50 nodes carry the endless
                // tweens, so ten nodes have both.
                if (i % 5 == 0) node.AddComponent<Spinner>();
                if (i < 50) node.ScaleTo(1.5f, 0.8f).SetLoops(-1, LoopType.Yoyo).SetEase(Ease.InOutQuad);
            }

            var canvas = Root.AddChild("Canvas");
            canvas.AddComponent(new Canvas { DefaultFont = FontFace.Fixed() });
            canvas.AddComponent<UiEventSystem>();
            for (var i = 0; i < 100; i++)
            {
                var label = canvas.AddChild("Label" + i);
                // Four columns by 25 rows, with positions inside 0 to 1: label 7 lands at (0.875,
                // 0.06).
                label.AddComponent(new RectTransform().Place(new Vector2(i % 4 * 0.25f + 0.125f, i / 4 * 0.04f + 0.02f), new Vector2(250f, 60f)));
                label.AddComponent(new Text { Value = "Damage " + i * 1234, FontSize = 36f, RaycastTarget = false });
            }
        }
    }

    [GlobalSetup]
    public void Setup()
    {
        _host = GameHost.CreateHeadless();
        _host.Scenes.Register(0, () => new BusyScene());
        _host.Scenes.LoadScene(0);
        _host.Step(120); // layouts built, pools and lists at their steady size
    }

    [GlobalCleanup]
    public void Cleanup() => _host.Dispose();

    [Benchmark]
    public void HeadlessFrame() => _host.Step();
}
