namespace Runetap.Engine.Platform;

/// <summary>A clipboard of the process alone, for the headless host and its tests.</summary>
public sealed class MemoryClipboard : IClipboard
{
    private string _text = string.Empty;

    public string GetText() => _text;

    public void SetText(string text) => _text = text ?? string.Empty;
}
