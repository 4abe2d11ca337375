using Runetap.Engine.Nodes;
using Runetap.Engine.Timing;
using Runetap.Game.Autoplay;
using Runetap.Game.Relics;
using Runetap.Model.GameInfo;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Game.Abilities;

/// <summary>
/// The built-in player's gem spending. Gems come slowly, so it keeps them for what pays most: once runestones are
/// on the way it holds back the price of doubling the next collection (see <see cref="RelicsAutoplay"/>); what is
/// left over buys the cheapest level of a learnt spell's characteristic (cooldown first, then duration, then mana),
/// pressed on the spell details window as a player would.
/// </summary>
public sealed class GemsAutoplay : Component
{
    // Gems come in a few a day; a look every few seconds is plenty.
    public const double CheckInterval = 5;

    private readonly AbilitiesView _view;
    private AutoplaySettings? _settings;
    private GameInfo? _gameInfo;
    private double _nextCheck = CheckInterval;

    public GemsAutoplay(AbilitiesView view) => _view = view;

    public void Construct(AutoplaySettings settings, GameInfo gameInfo)
    {
        _settings = settings;
        _gameInfo = gameInfo;
    }

    /// <summary>Gems kept back: the doubling's price once a runestone collection is in sight.</summary>
    public static int Reserve(int accumulatedRunestones, int collectionsTaken) =>
        accumulatedRunestones > 0 || collectionsTaken > 0 ? RunestonesWindow.DoublingPrice : 0;

    protected override void Update(FrameTime time)
    {
        var run = _settings!.Run;
        if (run.Elapsed < _nextCheck) return;
        _nextCheck = run.Elapsed + CheckInterval;
        // A window the player has open (or a reset on its way) is left alone.
        if (_view.SpellStats.IsOpen || _view.Loading.IsOpen || _view.Runestones.IsOpen || _view.Prestige.IsOpen) return;
        int spare = _gameInfo!.Currency.Gems.Value - Reserve(_gameInfo.Runestones.Accumulated.Value, run.RunestoneCollections);
        BuyCharacteristic(spare);
    }

    private void BuyCharacteristic(int spare)
    {
        Spell? spell = null;
        Characteristic? cheapest = null;
        IReadOnlyList<Spell> spells = _gameInfo!.Spells.Ordered;
        for (int i = 0; i < spells.Count; i++)
        {
            if (spells[i].Level.Value <= 0) continue;
            Consider(spells[i], spells[i].Cooldown, ref spell, ref cheapest);
            Consider(spells[i], spells[i].Duration, ref spell, ref cheapest);
            Consider(spells[i], spells[i].Mana, ref spell, ref cheapest);
        }
        if (cheapest is null || cheapest.Price.Value > spare) return;

        _view.SpellStats.Open(spell!);
        IReadOnlyList<SpellBonusItem> rows = _view.SpellStats.Items;
        for (int i = 0; i < rows.Count; i++)
            if (rows[i].Characteristic == cheapest) rows[i].BuyButton.Button.Click();
        _view.SpellStats.Close();
    }

    private static void Consider(Spell spell, Characteristic characteristic, ref Spell? best, ref Characteristic? cheapest)
    {
        if (characteristic.IsMax || (cheapest is not null && characteristic.Price.Value >= cheapest.Price.Value)) return;
        best = spell;
        cheapest = characteristic;
    }
}
