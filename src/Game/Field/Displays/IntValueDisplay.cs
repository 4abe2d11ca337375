namespace Runetap.Game.Field.Displays;

/// <summary>Shows an observable integer as plain text, at once and on every change while enabled.</summary>
public sealed class IntValueDisplay : ValueDisplay<int>
{
    public string Format { get; set; } = "{0}";

    private protected override void Render(int value) => Text.SetFormat(Format, value);
}
