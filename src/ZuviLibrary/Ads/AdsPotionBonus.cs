using Runetap.Engine.Nodes;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using ZuviLibrary.Common;
using Timer = ZuviLibrary.Timers.Timer;

namespace ZuviLibrary.Ads;

/// <summary>
/// A timed potion bonus for an ad: each grant of its activator adds <see cref="Minutes"/> to the potion of
/// <see cref="Type"/> (from its end time while it runs, from now otherwise); the countdown follows the potion.
/// </summary>
public sealed class AdsPotionBonus : Component
{
    private Potion? _potion;
    private IPurchase? _listened;

    public BonusType Type { get; set; }

    public int Minutes { get; set; } = 15;

    public required IPurchase AdsActivator { get; init; }

    /// <summary>The countdown shown beside the button; optional.</summary>
    public Timer? Timer { get; set; }

    public Potion? Potion => _potion;

    public void Construct(PotionCollection potions)
    {
        _potion = potions.GetItem(Type);
        // Grants are listened to for the component's whole life, not only while it is shown.
        _listened = AdsActivator;
        _listened.Purchased += OnPurchased;
    }

    protected override void OnEnable()
    {
        if (_potion is null) return;
        if (_potion.IsActive()) OnActivated(_potion);
        _potion.Activated += OnActivated;
        _potion.Deactivated += OnDeactivated;
    }

    protected override void OnDisable()
    {
        if (_potion is null) return;
        _potion.Activated -= OnActivated;
        _potion.Deactivated -= OnDeactivated;
    }

    protected override void OnDestroy()
    {
        if (_listened is not null) _listened.Purchased -= OnPurchased;
        _listened = null;
    }

    private void OnPurchased() => _potion?.Add(TimeSpan.FromMinutes(Minutes));

    private void OnActivated(Potion potion) => Timer?.StartTimer(potion.EndedTime);

    private void OnDeactivated(Potion potion) => Timer?.Stop();
}
