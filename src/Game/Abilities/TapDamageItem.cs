using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Abilities;

/// <summary>The tap damage row of the abilities list; its details button asks for the tap damage window.</summary>
public sealed class TapDamageItem : Component
{
    private TapDamage _tapDamage = null!;

    public event Action? Selected;

    public required Button DetailsButton { get; init; }
    internal TapDamageTexts Texts { get; init; } = null!;

    public void Construct(TapDamage tapDamage) => _tapDamage = tapDamage;

    protected override void OnEnable()
    {
        DetailsButton.Clicked += OnDetails;
        Texts.Listen(_tapDamage);
    }

    protected override void OnDisable()
    {
        DetailsButton.Clicked -= OnDetails;
        Texts.Stop();
    }

    private void OnDetails() => Selected?.Invoke();
}
