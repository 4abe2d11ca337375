using Runetap.Engine.Nodes;
using Runetap.Game.Skills;
using Runetap.Model.Currency;
using Runetap.Model.GameInfo;
using ZuviLibrary.UI;

namespace Runetap.Game.Tutorial;

/// <summary>
/// The first hire: with the skills window held open, the arrow points at the first skill's hire button; when the window has
/// opened, coins are topped up so the first level can be paid.
/// </summary>
public sealed class FirstUpgradeSkillTutorial : TutorialStep
{
    public const double MinimumCurrencyCountCoef = 1.25;

    private Skill? _skill;
    private GameCurrency _currency = null!;

    public required Arrow Arrow { get; init; }
    public ArrowData ArrowData { get; set; }
    public required SkillsWindow SkillsWindow { get; init; }
    public required Switch CloseButton { get; init; }

    public void Construct(SkillCollection skills, GameCurrency currency)
    {
        _skill = skills.GetItem(1);
        _currency = currency;
    }

    // Content without the first skill has nothing to hire (its sequence is then skipped).
    public override bool IsCompleted() => _skill is null;

    public override void OnCompleted() => CloseButton.SetState(true);

    protected override void Begin()
    {
        CloseButton.SetState(false);
        SkillsWindow.WindowAnimation.Opened += OnOpened;
        _skill!.Upgraded += OnUpgraded;
    }

    protected override void StopListening()
    {
        SkillsWindow.WindowAnimation.Opened -= OnOpened;
        _skill!.Upgraded -= OnUpgraded;
    }

    private void OnOpened()
    {
        double needed = MinimumCurrencyCountCoef * _skill!.Price.Value;
        if (_currency.Coins.Value < needed) _currency.Coins.Add(needed - _currency.Coins.Value);
        if (SkillsWindow.FirstSkillItem is { } row) Arrow.SetActive(ArrowData, row.UpgradeButton.Button.Node).StartRight();
    }

    private void OnUpgraded(Skill skill)
    {
        Arrow.Stop();
        Finish(applyLastingEffect: true);
    }
}
