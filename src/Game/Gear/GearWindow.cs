using Runetap.Engine.Graphics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Gear;

/// <summary>The pages of the gear sheet.</summary>
public enum GearTab
{
    Equipment,
    Potions,
}

/// <summary>
/// The gear sheet of the bottom menu, with two tabs: the equipment list under its summary, and the potions. Every
/// piece and every potion gets its row once, in collection order; locked pieces stay hidden until they unlock.
/// </summary>
public sealed class GearWindow : Window
{
    private static readonly Rgba TabOn = Rgba.FromHex(0x7057D6);
    private static readonly Rgba TabOff = Rgba.FromHex(0x3B2A66);

    private readonly List<EquipmentItem> _equipment = [];
    private readonly List<PotionItem> _potions = [];

    public required Func<int, EquipmentItem> CreateEquipmentItem { get; init; }
    /// <summary>Makes the row of the potion at the given index (the potion decides what the row holds).</summary>
    public required Func<int, Potion, PotionItem> CreatePotionItem { get; init; }
    public required Node EquipmentList { get; init; }
    public required Node PotionList { get; init; }
    public required Node EquipmentPage { get; init; }
    public required Node PotionsPage { get; init; }
    public required Button EquipmentTabButton { get; init; }
    public required Button PotionsTabButton { get; init; }

    public GearTab Tab { get; private set; }

    public IReadOnlyList<EquipmentItem> EquipmentItems => _equipment;
    public IReadOnlyList<PotionItem> PotionItems => _potions;

    public void Construct(EquipmentCollection equipment, PotionCollection potions)
    {
        foreach (var piece in equipment.Ordered)
        {
            var item = CreateEquipmentItem(_equipment.Count);
            // In the scene first, so the row has its services before it is given its piece.
            item.Node.SetParent(EquipmentList);
            item.Init(piece);
            _equipment.Add(item);
        }

        foreach (var potion in potions.Ordered)
        {
            var item = CreatePotionItem(_potions.Count, potion);
            item.Node.SetParent(PotionList);
            item.Init(potion);
            _potions.Add(item);
        }

        ShowTab(GearTab.Equipment);
    }

    /// <summary>Opens the sheet on the given page.</summary>
    public void Open(GearTab tab)
    {
        ShowTab(tab);
        if (!IsOpen) Open();
    }

    public void ShowTab(GearTab tab)
    {
        Tab = tab;
        EquipmentPage.SetActive(tab == GearTab.Equipment);
        PotionsPage.SetActive(tab == GearTab.Potions);
        Light(EquipmentTabButton, tab == GearTab.Equipment);
        Light(PotionsTabButton, tab == GearTab.Potions);
    }

    protected override void OnEnable()
    {
        EquipmentTabButton.Clicked += ShowEquipment;
        PotionsTabButton.Clicked += ShowPotions;
    }

    protected override void OnDisable()
    {
        EquipmentTabButton.Clicked -= ShowEquipment;
        PotionsTabButton.Clicked -= ShowPotions;
    }

    private void ShowEquipment() => ShowTab(GearTab.Equipment);

    private void ShowPotions() => ShowTab(GearTab.Potions);

    private static void Light(Button button, bool on)
    {
        if (button.TargetGraphic is Image image) image.Color = on ? TabOn : TabOff;
    }
}
