using System.Numerics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.UI.Common;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Data.Configs;
using Runetap.Model.GameInfo;

namespace Runetap.Benchmarks;

/// <summary>
/// One headless frame of the game scene with the skills window open over 100 hired skills while the list
/// scrolls by the mouse wheel (the rows in view change every few frames). Time and bytes per frame.
/// </summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class SkillsScreenBenchmarks
{
    private readonly string _folder = BenchComposition.NewFolder("runetap-bench-skills-");
    private GameHost _host = null!;
    private int _frame;

    /// <summary>The shipped content, with the skill roster repeated to 100 skills.</summary>
    private sealed class HundredSkills(ContentStore store) : IConfigLoader
    {
        public IReadOnlyList<T> LoadAll<T>(string folderPath) where T : class
        {
            var all = store.LoadAll<T>(folderPath);
            if (folderPath != SkillConfig.Path || all is not IReadOnlyList<SkillConfigData> skills || skills.Count == 0) return all;
            var hundred = new List<SkillConfigData>(100);
            for (int id = 1; id <= 100; id++)
            {
                var source = skills[(id - 1) % skills.Count];
                hundred.Add(new SkillConfigData
                {
                    Id = id, Icon = source.Icon, Name = source.Name, Damage = source.Damage * id, IncreaseDamage = source.IncreaseDamage * id,
                    Price = source.Price * id, CoefPrice = source.CoefPrice, DamageType = source.DamageType,
                    DamageTypeIcon = source.DamageTypeIcon, Bonuses = source.Bonuses,
                });
            }

            return (IReadOnlyList<T>)(object)hundred;
        }

        public T? Load<T>(string path) where T : class => store.Load<T>(path);
    }

    [GlobalSetup]
    public void Setup()
    {
        var content = new ContentStore(Path.Combine(AppContext.BaseDirectory, "Content"));
        _host = BenchComposition.StartGame(_folder, new HundredSkills(content));
        var scene = (GameScene)_host.Scenes.Current!;
        foreach (var skill in scene.Services.Resolve<SkillCollection>().Ordered) skill.Upgrade(1);
        scene.MainScreen!.Open("skills");
        _host.Step(60);
        var scroll = scene.MainScreen.Skills.Node.GetComponentInChildren<Runetap.Engine.Ui.ScrollView>()!;
        _host.Input!.MoveTo(scroll.Viewport.WorldRect.Center);
        // Down and up the whole list once, so every row has been shown and hidden at least once.
        float furthest = 0f;
        for (int i = 0; i < 480; i++)
        {
            Frame();
            furthest = MathF.Max(furthest, scroll.ScrollOffset.Y);
        }

        if (furthest < 5000f) throw new InvalidOperationException($"The list did not scroll (furthest {furthest}); the benchmark would measure nothing.");
    }

    [GlobalCleanup]
    public void Cleanup() => BenchComposition.Stop(_host, _folder);

    [Benchmark]
    public void ScrollingFrame() => Frame();

    // One wheel notch every other frame, turning round every 240 frames.
    private void Frame()
    {
        if (_frame % 2 == 0) _host.Input!.Scroll(_frame / 240 % 2 == 0 ? -1f : 1f);
        _frame++;
        _host.Step();
    }
}
