using Runetap.Engine.Graphics;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Runes;

/// <summary>
/// The rune-obtaining card at the top of the rune list: its price in chaos orbs and its button, lit while the orbs
/// pay it. The card goes away once no rune is left at level 0.
/// </summary>
public sealed class RuneCollectorPanel : OrbPricedPanel
{
    private RuneCollector? _collector;

    public required Button ObtainButton { get; init; }
    public required Image ObtainImage { get; init; }

    public RuneCollector? Collector => _collector;

    protected override Button BuyButton => ObtainButton;

    protected override Image BuyImage => ObtainImage;

    protected override bool CanBuy => _collector!.CanObtain;

    public void Construct(RuneCollector collector) => _collector = collector;

    /// <summary>The button's press: pays and gives a random rune its first level (or nothing when short).</summary>
    public Rune? Obtain()
    {
        var rune = _collector!.ObtainRune();
        Refresh();
        return rune;
    }

    protected override void Buy() => Obtain();

    protected override void Refresh()
    {
        if (_collector!.IsEmpty)
        {
            Node.SetActive(false);
            return;
        }
        PriceText.Value = _collector.Price.ToScnString(Localization.DecimalSeparator);
        UpdateButton();
    }
}
