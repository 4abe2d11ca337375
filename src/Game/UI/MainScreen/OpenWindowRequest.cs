namespace Runetap.Game.UI.MainScreen;

/// <summary>The window named by <c>--open NAME</c>, opened right after the game scene starts.</summary>
public sealed record OpenWindowRequest(string Name);
