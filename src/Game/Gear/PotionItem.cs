/*
 * Binds one potion to a row of the potion list and keeps the row in step with it. Construct has to
 * run before Init, which reads the resources and the currency to fill the row. From then on the
 * potion's events lead to Refresh, which picks what the row shows, while Update only rewrites the
 * countdown. The events are held only while the component is enabled, and Refresh on enabling
 * catches up with what changed meanwhile.
 */
using System.Globalization;
using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Engine.Ui;
using Runetap.Game.Abilities;
using Runetap.Game.UI.Common;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Gear;

/// <summary>
/// One potion of the list: its stock and what it does; the use button while it is idle and in stock, the gem
/// button while it is idle and none is left, and a countdown while it works.
/// </summary>
public sealed class PotionItem : Component
{
    private readonly char[] _countdown = new char[16];
    private ScreenResources _resources = null!;
    private GameCurrency _currency = null!;
    /// <summary>
    /// The seconds last written to the countdown; -1 makes the next active frame write the text
    /// again.
    /// </summary>
    private int _shownSeconds = -1;
    private bool _listening;

    public required Image Icon { get; init; }
    public required LocalizedText NameText { get; init; }
    public required LocalizedText Description { get; init; }
    public required LocalizedText StockText { get; init; }
    public required Button UseButton { get; init; }
    public required BuyButton BuyButton { get; init; }
    public required Node CountdownNode { get; init; }
    public required Text CountdownText { get; init; }

    public Potion Potion { get; private set; } = null!;

    public void Construct(ScreenResources resources, GameCurrency currency)
    {
        _resources = resources;
        _currency = currency;
    }

    public void Init(Potion potion)
    {
        Potion = potion;
        UiKit.SetPicture(Icon, _resources.Sprite(potion.Config.Icon));
        NameText.SetKey(potion.Config.Name);
        Description.SetKey(potion.Config.Description);
        Description.SetValues(ValueText(potion.Config), potion.Config.Duration.ToString(CultureInfo.InvariantCulture));
        BuyButton.Init(_currency.Gems);
        BuyButton.SetPrice(Math.Max(0, potion.Config.Price));
        // OnEnable skips the subscription while there is no potion, so a row enabled before Init
        // gets it here; a disabled row gets it from its next OnEnable.
        if (IsActiveAndEnabled) Listen(true);
        Refresh();
    }

    /// <summary>Uses one from the stock.</summary>
    public void Use()
    {
        if (Potion.Count.Value > 0) Potion.TryUse();
    }

    protected override void OnEnable()
    {
        UseButton.Clicked += Use;
        BuyButton.Purchased += OnBought;
        if (Potion is null) return;
        Listen(true);
        Refresh();
    }

    protected override void OnDisable()
    {
        UseButton.Clicked -= Use;
        BuyButton.Purchased -= OnBought;
        // Before Init this does nothing, since _listening is still false and the null potion is
        // not touched.
        Listen(false);
    }

    protected override void Update(FrameTime time)
    {
        if (Potion is null || !Potion.Bonus.IsActive) return;
        // Rounds up, so 59.2 seconds left reads as 60 and 0.3 as 1: zero is not shown while time
        // remains.
        int seconds = (int)Math.Ceiling(Potion.Remaining.TotalSeconds);
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        int length = GearTime.Format(seconds, _countdown);
        CountdownText.SetChars(_countdown.AsSpan(0, length));
    }

    // The gem button has taken the price already.
    private void OnBought() => Potion.Activate();

    /// <summary>
    /// Subscribes or unsubscribes once per change of state; without the guard, Init and OnEnable
    /// could both add the same handlers.
    /// </summary>
    private void Listen(bool on)
    {
        if (on == _listening) return;
        _listening = on;
        if (on)
        {
            Potion.Activated += OnChanged;
            Potion.Deactivated += OnChanged;
            Potion.Count.ValueChanged += OnCountChanged;
        }
        else
        {
            Potion.Activated -= OnChanged;
            Potion.Deactivated -= OnChanged;
            Potion.Count.ValueChanged -= OnCountChanged;
        }
    }

    private void OnChanged(Potion potion) => Refresh();

    private void OnCountChanged(int count) => Refresh();

    /// <summary>
    /// Running outranks stock: an active potion with three left shows only the countdown, so
    /// exactly one of the three nodes is on.
    /// </summary>
    private void Refresh()
    {
        bool active = Potion.Bonus.IsActive;
        bool stocked = Potion.Count.Value > 0;
        StockText.SetValue(Potion.Count.Value);
        UseButton.Node.SetActive(!active && stocked);
        BuyButton.Node.SetActive(!active && !stocked);
        CountdownNode.SetActive(active);
        _shownSeconds = -1;
    }

    /// <summary>
    /// At most two decimals and no trailing zeros, with a point in every language: 2.50 becomes
    /// "2.5".
    /// </summary>
    private static string ValueText(PotionConfig config) => config.Value.ToString("0.##", CultureInfo.InvariantCulture);
}
