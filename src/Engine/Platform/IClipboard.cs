namespace Runetap.Engine.Platform;

/// <summary>The system clipboard's text; the headless host keeps its own in memory.</summary>
public interface IClipboard
{
    /// <summary>The text on the clipboard, empty when there is none.</summary>
    string GetText();

    void SetText(string text);
}
