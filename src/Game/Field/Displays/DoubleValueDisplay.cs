using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Game.Field.Displays;

/// <summary>Shows an observable number in the large-number notation, at once and on every change while enabled.</summary>
public sealed class DoubleValueDisplay : ValueDisplay<double>
{
    /// <summary>Optional format with "{0}" for the number.</summary>
    public string? Format { get; set; }

    private protected override void Render(double value)
    {
        string number = value.ToScnString();
        Text.Value = Format is null ? number : Format.Replace("{0}", number, StringComparison.Ordinal);
    }
}
