using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Game.Art.Icons;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.UI.Common;

/// <summary>
/// The card of a levelled item's row, laid out alike for relics and runes: icon, name, level, two bonus lines, the buy
/// button and the maximum caption in its place. The caller wires which switch shows the button or the caption.
/// </summary>
internal static class LevelledRowBuilder
{
    public const float RowHeight = 212f;

    /// <param name="kind">Prefixes the node names, e.g. "Relic" for RelicRow1 and RelicBuy1.</param>
    public static Parts Build(Node list, string kind, ILevelledItemConfig config, string icon, string levelKey, SpriteRegistry sprites, string currencyIcon)
    {
        var row = ItemList.Card(list, kind + "Row" + config.Id, RowHeight, AbilityIcons.Get(sprites, icon), UiColors.Row);
        var name = UiKit.Caption(row, "Name", new Rect(196, 16, 420, 54), config.Name, 42f, UiColors.Text, TextAlign.Left);
        var level = UiKit.Caption(row, "Level", new Rect(600, 20, 166, 46), levelKey, 32f, UiColors.Gold, TextAlign.Right);
        var first = UiKit.Caption(row, "FirstBonus", new Rect(196, 78, 570, 50), "", 32f, UiColors.Gold, TextAlign.Left);
        var last = UiKit.Caption(row, "LastBonus", new Rect(196, 130, 570, 50), "", 30f, UiColors.TextMuted, TextAlign.Left);
        var buy = ItemButtons.Levels(row, kind + "Buy" + config.Id, new Rect(776, 40, 220, 130), sprites, currencyIcon);
        var max = UiKit.Caption(row, "Max", new Rect(776, 40, 220, 130), "abilities.max_level", 46f, UiColors.Gold);
        var upgrade = row.AddComponent<Switch>();
        return new Parts(row, name, level, first, last, buy, max, upgrade);
    }

    public readonly record struct Parts(
        Node Row,
        LocalizedText Name,
        LocalizedText Level,
        LocalizedText FirstBonus,
        LocalizedText LastBonus,
        MultipleUpgradeButton Buy,
        LocalizedText Max,
        Switch Upgrade);
}
