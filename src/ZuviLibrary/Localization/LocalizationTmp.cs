using Runetap.Engine.Ui;

namespace ZuviLibrary.Localization;

/// <summary>Shows the text of one key on a text element and refreshes it on every language change.</summary>
public sealed class LocalizationTmp : LocalizationTextBase
{
    public LocalizationTmp(string? key = null, Text? text = null)
        : base(key, text)
    {
    }

    private protected override string Compose(string? text) => text ?? string.Empty;
}
