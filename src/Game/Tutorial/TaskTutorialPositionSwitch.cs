using System.Numerics;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using Runetap.Model.GameInfo;

namespace Runetap.Game.Tutorial;

/// <summary>Keeps the task panel clear of the boss countdown: lower while a boss is summoned, back after.</summary>
public sealed class TaskTutorialPositionSwitch : Component
{
    private BossLevel _boss = null!;
    private float _rememberedY;
    private bool _remembered;

    public required RectTransform Panel { get; init; }

    /// <summary>Canvas units the panel moves down (the countdown bar's height and its gap).</summary>
    public float Offset { get; set; } = 84f;

    public void Construct(GameLevel level) => _boss = level.BossLevel;

    protected override void OnEnable()
    {
        if (!_remembered)
        {
            _rememberedY = Panel.AnchoredPosition.Y;
            _remembered = true;
        }

        _boss.SummonedChanged += OnSummonedChanged;
        _boss.Completed += OnCompleted;
        OnSummonedChanged(_boss.IsSummoned);
    }

    protected override void OnDisable()
    {
        _boss.SummonedChanged -= OnSummonedChanged;
        _boss.Completed -= OnCompleted;
    }

    private void OnSummonedChanged(bool summoned) => Place(summoned ? _rememberedY + Offset : _rememberedY);

    private void OnCompleted() => Place(_rememberedY);

    private void Place(float y) => Panel.AnchoredPosition = new Vector2(Panel.AnchoredPosition.X, y);
}
