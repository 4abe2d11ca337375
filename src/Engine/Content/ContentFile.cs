namespace Runetap.Engine.Content;

/// <summary>One content file of a folder: its name without extension and its text.</summary>
public readonly record struct ContentFile(string Name, string Text);
