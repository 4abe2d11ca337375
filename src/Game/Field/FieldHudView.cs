using Runetap.Engine.Ui;
using Runetap.Game.Boss;

namespace Runetap.Game.Field;

/// <summary>The parts of the field's interface that tests and the built-in player use.</summary>
public sealed record FieldHudView(
    Canvas Canvas,
    BossTimer BossTimer,
    BossSummon BossSummon,
    Button BossButton,
    Text Health,
    Text Stage,
    Text Wave,
    Text Coins);
