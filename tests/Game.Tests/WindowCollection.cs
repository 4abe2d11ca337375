namespace Runetap.Game.Tests;

/// <summary>
/// Tests that draw in the process's one real window (<see cref="RealWindow"/>, which holds it on a thread of its own,
/// as the graphics library keeps one window per process): one collection, so they run one after another. It runs
/// beside the headless tests, which never touch the display.
/// </summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection
{
    public const string Name = "Windows";
}

/// <summary>
/// Tests that start the game in a process of its own, whose window opens over the shared one, and tests that send
/// the pointer and keys through the display to the shared window: they run one after another, so no new window takes
/// a click meant for another. They run alone, after every other collection: on a busy machine the X server and the
/// window have lost scripted clicks while the headless tests filled the cores.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class DisplayInputCollection
{
    public const string Name = "Display input";
}
