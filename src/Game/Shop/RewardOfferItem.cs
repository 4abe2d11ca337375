using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.UI.Common;
using Runetap.Model.Data.Enums;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Shop;

/// <summary>One reward line: its icon and its text with the amount that will be granted.</summary>
public sealed class RewardOfferItem : Component
{
    public required Image Icon { get; init; }
    public required LocalizedText Description { get; init; }
    public required Func<string, Engine.Graphics.Sprite?> Sprites { get; init; }

    public RewardType Type { get; private set; }
    public double OriginalValue { get; private set; }
    public double Reward { get; private set; }

    public void Init(SingleOfferData line)
    {
        Type = line.Type;
        OriginalValue = line.Count;
        Reward = line.Count;
        UI.Common.UiKit.SetPicture(Icon, Sprites(line.Icon));
        Description.SetKey(line.Description);
        SetReward(line.Count);
    }

    public void SetReward(double amount)
    {
        Reward = amount;
        Description.SetValues(AmountText(Type, amount));
    }

    /// <summary>Coins in the large-number form, everything else as a plain number.</summary>
    public static string AmountText(RewardType type, double amount) =>
        type == RewardType.Coins ? amount.ToScnString() : Math.Floor(amount).ToString(System.Globalization.CultureInfo.InvariantCulture);
}
