using Runetap.Engine.Nodes;
using Runetap.Model.GameInfo;
using Runetap.Model.Interfaces;

namespace Runetap.Game.Relics;

/// <summary>A field effect driven by one relic: its strength is the relic's last bonus, so it grows with the relic.</summary>
public abstract class RelicBonus : Component
{
    /// <summary>The relic that drives the effect.</summary>
    public Relic? Relic { get; private set; }

    protected IBooster Strength { get; private set; } = null!;

    /// <summary>Where the effect shows what it paid; none in effects that pay nothing visible.</summary>
    public RelicEffectText? Text { get; private set; }

    public void Init(Relic relic, RelicEffectText? text)
    {
        Relic = relic;
        Text = text;
        Strength = relic.Bonuses[^1].Booster;
    }
}
