namespace Runetap.Engine.Tests;

/// <summary>
/// Tests that open a real window run one at a time and never beside each other: the graphics library keeps one
/// window per process, and two tests opening windows at once crash the test process.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class WindowCollection
{
    public const string Name = "Windows";
}
