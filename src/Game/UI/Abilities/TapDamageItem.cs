using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;

namespace Runetap.Game.UI.Abilities;

/// <summary>The tap damage row of the abilities list; its details button asks for the tap damage window.</summary>
public sealed class TapDamageItem : Component
{
    private TapDamageTexts? _texts;
    private TapDamage? _tapDamage;

    public event Action? Selected;

    public Button DetailsButton { get; set; } = null!;

    internal void Init(TapDamage tapDamage, TapDamageTexts texts)
    {
        _tapDamage = tapDamage;
        _texts = texts;
    }

    protected override void OnEnable()
    {
        DetailsButton.Clicked += OnDetails;
        _texts!.Listen(_tapDamage!);
    }

    protected override void OnDisable()
    {
        DetailsButton.Clicked -= OnDetails;
        _texts!.Stop();
    }

    private void OnDetails() => Selected?.Invoke();
}
