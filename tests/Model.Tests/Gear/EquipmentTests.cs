/*
 * Checks how gear pieces unlock, collect copies, turn copies into levels and save their state. The
 * tests build an EquipmentCollection or a single Equipment from small configurations, drive it
 * through EquipmentUnlocking, Count.Add or Upgrade, and then compare level and count. Copies are
 * spent as soon as they cover the price of the next level, so adding to Count can change Level
 * too. Unlock has to come before Drop, because a piece still at level 0 receives no copies.
 */
using Runetap.Model.Bonus;
using Runetap.Model.Data;
using Runetap.Model.Data.Enums;
using Runetap.Model.GameInfo;
using Runetap.Model.Tests.Combat;

namespace Runetap.Model.Tests.Gear;

public sealed class EquipmentTests
{
    /// <summary>
    /// With the default price of 2 and coefficient of 1, a step costs 2 copies plus the current
    /// level: 3 from level 1, 4 from level 2. The damage bonus is the level times the damage
    /// argument.
    /// </summary>
    internal static EquipmentConfig Piece(int id, int unlock = 5, int max = 10, double price = 2, double coef = 1, double damage = 0.1) =>
        new(new EquipmentConfigData
        {
            Id = id,
            Name = $"equipment_{id}",
            UnlockLevel = unlock,
            MaximumLevel = max,
            Price = price,
            CoefPrice = coef,
            Bonuses = [new BonusData { Id = 1, Type = BonusType.EquipmentDamage, Value = 0, IncreaseValue = damage }],
        });

    private static GameLevel LevelAt(int highest) =>
        new(new GameLevelSavedData { MainLevel = new MainLevelSavedData { Value = highest, MaximumValue = highest } });

    [Fact]
    public void A_new_game_drops_nothing_until_the_first_piece_unlocks_and_then_drops_its_copies()
    {
        var level = LevelAt(1);
        var equipment = new EquipmentCollection(null, [Piece(1, unlock: 3, price: 5)], new FixedRandom());
        var unlocking = new EquipmentUnlocking(equipment, level.MainLevel);
        var piece = equipment.Ordered[0];

        unlocking.Unlock();
        unlocking.Drop();
        Assert.Equal((0, 0), (piece.Level.Value, piece.Count.Value));

        // Two completions take the stage from 1 to 3, the unlock level. The dropped copy stays in
        // the count because the step from level 1 costs 5 + 1 = 6.
        level.MainLevel.Complete();
        level.MainLevel.Complete();
        unlocking.Unlock();
        unlocking.Drop();
        Assert.Equal((1, 1), (piece.Level.Value, piece.Count.Value));
    }

    /// <summary>
    /// At stage 20 piece 3 already meets its own level of 10, yet it waits behind piece 2, which
    /// needs 50. At stage 50 a single Unlock call opens both.
    /// </summary>
    [Fact]
    public void Pieces_unlock_strictly_in_id_order_so_a_high_unlock_stage_holds_back_later_ids()
    {
        var equipment = new EquipmentCollection(null, [Piece(1, unlock: 5), Piece(2, unlock: 50), Piece(3, unlock: 10)], new FixedRandom());
        var level = LevelAt(20);
        var unlocking = new EquipmentUnlocking(equipment, level.MainLevel);

        unlocking.Unlock();
        Assert.Equal([1, 0, 0], equipment.Ordered.Select(static p => p.Level.Value));

        for (int stage = 20; stage < 50; stage++)
            level.MainLevel.Complete();
        unlocking.Unlock();
        Assert.Equal([1, 1, 1], equipment.Ordered.Select(static p => p.Level.Value));
    }

    [Fact]
    public void Copies_received_one_at_a_time_raise_the_level_on_the_third_with_none_left()
    {
        var piece = new Equipment(new EquipmentSavedData { Id = 1, Level = 1 }, Piece(1));

        piece.Count.Add(1);
        piece.Count.Add(1);
        Assert.Equal(1, piece.Level.Value);
        piece.Count.Add(1);

        Assert.Equal((2, 0), (piece.Level.Value, piece.Count.Value));
    }

    /// <summary>
    /// Row 1 pays 3 + 4 of its 10 copies and keeps 3, too few for the next price of 5. Row 2 ends
    /// at the maximum, where the 3 left over are cleared. Row 3 pays exactly 4, and row 4 is one
    /// short of 3.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10, 3, 3)]
    [InlineData(1, 10, 3, 3, 0)]
    [InlineData(2, 4, 10, 3, 0)]
    [InlineData(1, 2, 10, 1, 2)]
    public void A_saved_piece_absorbs_its_copies_when_built(int level, int count, int max, int expectedLevel, int expectedCount)
    {
        var piece = new Equipment(new EquipmentSavedData { Id = 1, Level = level, Count = count }, Piece(1, max: max));

        Assert.Equal((expectedLevel, expectedCount), (piece.Level.Value, piece.Count.Value));
        Assert.Equal(expectedLevel >= max, piece.IsFull);
    }

    [Fact]
    public void A_full_piece_spends_its_copies_leaves_the_pool_and_raises_fulled_once()
    {
        var equipment = new EquipmentCollection(new EquipmentCollectionSavedData { Equipment = [new() { Id = 1, Level = 1 }] },
            [Piece(1, max: 2, price: 1, coef: 0)], new FixedRandom());
        var piece = equipment.Ordered[0];
        int fulled = 0;
        piece.Fulled += _ => fulled++;
        Assert.Equal(1, equipment.Dropping.Count);

        // Each step costs a flat 1 here, so one copy fills the piece and the other four are
        // cleared.
        piece.Count.Add(5);

        Assert.True(piece.IsFull);
        Assert.Equal((2, 0), (piece.Level.Value, piece.Count.Value));
        Assert.Equal(0, equipment.Dropping.Count);
        Assert.False(equipment.Dropping.TryGetRandomItem(out _));
        // A copy added to a piece that is already full stays in the count and doesn't raise Fulled
        // again.
        piece.Count.Add(1);
        Assert.Equal((2, 1, 1), (piece.Level.Value, piece.Count.Value, fulled));
    }

    [Fact]
    public void A_piece_whose_first_level_is_its_last_never_enters_the_pool()
    {
        var equipment = new EquipmentCollection(null, [Piece(1, unlock: 1, max: 1)], new FixedRandom());
        var unlocking = new EquipmentUnlocking(equipment, LevelAt(3).MainLevel);

        // Unlocking gives level 1, which is also the maximum, so the piece is full at once and
        // Drop finds no candidate.
        unlocking.Unlock();
        unlocking.Drop();

        var piece = equipment.Ordered[0];
        Assert.True(piece.IsFull);
        Assert.Equal(0, equipment.Dropping.Count);
        Assert.Equal(0, piece.Count.Value);
    }

    [Fact]
    public void Upgrading_stops_at_the_maximum_level()
    {
        var piece = new Equipment(new EquipmentSavedData { Id = 1, Level = 8 }, Piece(1, max: 10));

        piece.Upgrade(5);

        Assert.Equal(10, piece.Level.Value);
        Assert.True(piece.IsFull);
    }

    [Fact]
    public void Bonuses_grow_with_the_level_from_a_neutral_zero()
    {
        var piece = new Equipment(new EquipmentSavedData { Id = 1 }, Piece(1, damage: 0.25));
        Assert.Equal(0, piece.Bonuses[0].Booster.Value);

        piece.Upgrade(4);

        Assert.Equal(1.0, piece.Bonuses[0].Booster.Value, 10);
    }

    [Fact]
    public void Levels_and_copies_are_written_unchanged_and_unknown_ids_dropped()
    {
        // A price of 10 makes the step from level 3 cost 13, so loading doesn't absorb the single
        // saved copy.
        var saved = new EquipmentCollectionSavedData { Equipment = [new() { Id = 2, Level = 3, Count = 1 }, new() { Id = 99, Level = 4 }] };
        var equipment = new EquipmentCollection(saved, [Piece(2, price: 10)], new FixedRandom());

        var data = equipment.GetRunestonesData();

        var only = Assert.Single(data.Equipment);
        Assert.Equal((2, 3, 1), (only.Id, only.Level, only.Count));
    }
}
