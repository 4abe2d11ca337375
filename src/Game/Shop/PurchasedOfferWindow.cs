/*
 * Displays a finished grant from its record, filling one slot per line and hiding the spare slots;
 * it accrues nothing itself.
 */
using Runetap.Game.UI.Common;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Shop;

/// <summary>Lists what an offer granted.</summary>
public sealed class PurchasedOfferWindow : Window
{
    public required LocalizedText Title { get; init; }
    public RewardOfferItem[] Slots { get; set; } = [];

    public MultiOfferData? Record { get; private set; }

    public void Open(MultiOfferData record)
    {
        Record = record;
        Title.SetKey(record.Name);
        for (int i = 0; i < Slots.Length; i++)
        {
            bool shown = i < record.Content.Count;
            Slots[i].Node.SetActive(shown);
            // Counts in the record are already the granted amounts, so Init's text needs no
            // recalculation.
            if (shown)
                Slots[i].Init(record.Content[i]);
        }
        Open();
    }
}
