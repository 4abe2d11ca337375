using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Jobs;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Benchmarks;

/// <summary>Large-number display: every coin, damage and price label goes through it on change.</summary>
[MemoryDiagnoser]
[SimpleJob(RuntimeMoniker.Net10_0, launchCount: 1, warmupCount: 3, iterationCount: 8)]
public class ScnStringBenchmarks
{
    [Params(512.7, 12345.0, 9999.5, 1.2345e16, 1.7e308)]
    public double Value { get; set; }

    [Benchmark]
    public string ToScnString() => Value.ToScnString();

    [Benchmark]
    public ScientificNotationData ToSavedForm() => new(Value);
}
