using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Relics;

/// <summary>
/// The opening panel at the top of the relic list: the opened count, the price and the open button, lit exactly
/// while the chaos orbs pay the price; once every relic is open it says so instead.
/// </summary>
public sealed class ClosedRelicsPanel : OrbPricedPanel
{
    private ClosedRelics? _closed;

    public required LocalizedText CountText { get; init; }
    public required Button OpenButton { get; init; }
    public required Image OpenImage { get; init; }
    public required Node AllOpened { get; init; }

    public ClosedRelics? Panel => _closed;

    protected override Button BuyButton => OpenButton;

    protected override Image BuyImage => OpenImage;

    protected override bool CanBuy => _closed!.CanOpen;

    public void Construct(ClosedRelics closed) => _closed = closed;

    /// <summary>The open button's press: pays and opens one relic (or nothing when the orbs are short).</summary>
    public Relic? Open()
    {
        var relic = _closed!.OpenRelic();
        Refresh();
        return relic;
    }

    protected override void Buy() => Open();

    protected override void Refresh()
    {
        var closed = _closed!;
        CountText.SetValues(AbilityFormat.Integer(closed.OpenedCount), AbilityFormat.Integer(closed.TotalCount));
        PriceText.Value = closed.Price.ToScnString(Localization.DecimalSeparator);
        OpenButton.Node.SetActive(!closed.IsAllOpened);
        AllOpened.SetActive(closed.IsAllOpened);
        UpdateButton();
    }
}
