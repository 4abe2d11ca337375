/*
 * Pins down the arithmetic and the notifications of booster groups. One kind multiplies its active
 * members and the other adds them up; a group can itself be a member of another group. The tests
 * change a member, a nested group or an owner's level and check that the new value comes through
 * to the outermost group or boosted value.
 */
using Runetap.Model.Booster;
using Runetap.Model.Bonus;
using Runetap.Model.PrimitiveTypes;

namespace Runetap.Model.Tests.Booster;

public sealed class BoosterGroupTests
{
    [Fact]
    public void Empty_groups_have_their_neutral_values()
    {
        // An empty product is 1 and an empty sum is 0, so neither alters what it is applied to; a
        // sum used as a factor starts from 1 instead.
        Assert.Equal(1, new BoosterGroup().Value);
        Assert.Equal(0, new FoldingBoosterGroup().Value);
        Assert.Equal(1, FoldingBoosterGroup.WithBaseOne().Value);
    }

    [Fact]
    public void Product_group_follows_its_active_members()
    {
        var group = new BoosterGroup();
        var off = new Model.Booster.Booster(3, false);
        group.Add(new Model.Booster.Booster(2, true));
        group.Add(off);
        group.Add(new Model.Booster.Booster(1.5, true));
        var changes = new List<double>();
        group.Changed += changes.Add;

        // The inactive 3 is left out: 2 * 1.5 = 3. Switching it on gives 9, raising it to 4 gives
        // 12, and removing it returns to 3.
        Assert.Equal(3, group.Value);
        off.SetActive(true);
        Assert.Equal([9d], changes);
        off.Value = 4;
        Assert.Equal(12, group.Value);
        group.Remove(off);
        Assert.Equal(3, group.Value);
    }

    [Fact]
    public void Removing_a_stranger_changes_nothing()
    {
        var group = new BoosterGroup();
        group.Add(new Model.Booster.Booster(2, true));
        var changes = 0;
        group.Changed += _ => changes++;

        group.Remove(new Model.Booster.Booster(5, true));

        Assert.Equal((2d, 0), (group.Value, changes));
    }

    [Fact]
    public void Sum_group_inside_a_product_group_counts_only_when_switched_on()
    {
        var product = new BoosterGroup();
        product.Add(new Model.Booster.Booster(2, true));
        // A sum group starts switched off, so the product stays at 2 until it is activated; then
        // it counts as 2 * (1 + 0.5) = 3.
        var sum = new FoldingBoosterGroup();
        sum.Add(new Model.Booster.Booster(1, true));
        sum.Add(new Model.Booster.Booster(0.5, true));
        product.Add(sum);

        Assert.Equal(2, product.Value);
        sum.SetActive(true);
        Assert.Equal(3, product.Value);
        // A group's value comes from its members, so setting it from outside has no effect.
        sum.SetValue(100);
        Assert.Equal(1.5, sum.Value);
    }

    [Fact]
    public void Bonus_follows_its_owners_level()
    {
        var level = new Level(4, Level.Unlimited);
        // The bonus is the base value plus the increase per level: 0.1 + 4 * 0.05 = 0.3, and 0.4
        // at level 6. The tolerance absorbs floating-point error.
        var bonus = new Model.Bonus.Bonus(new BonusData { Value = 0.1, IncreaseValue = 0.05 }, level);
        var group = new FoldingBoosterGroup();
        group.Add(bonus.Booster);

        Assert.True(bonus.Booster.IsActive);
        Assert.Equal(0.3, group.Value, 1e-12);
        level.Upgrade(2);
        Assert.Equal(0.4, group.Value, 1e-12);
    }

    [Fact]
    public void Boosted_value_tells_the_old_value_before_the_new_one()
    {
        var level = new Level(0, Level.Unlimited);
        // The base is 10 + 5 * level. The booster takes 10 to 20, then level 1 gives 15 * 2 = 30.
        // Each change must report the old value first, so listeners can undo it before applying
        // the new one.
        var damage = new BoosterIncrementValue(new Model.Increment.LinearIncrement(level, 10, 5).AsValue());
        var seen = new List<string>();
        damage.ValueChanging += v => seen.Add($"-{v}");
        damage.ValueChanged += v => seen.Add($"+{v}");

        damage.BoosterGroup.Add(new Model.Booster.Booster(2, true));
        level.Upgrade(1);

        Assert.Equal(["-10", "+20", "-20", "+30"], seen);
    }
}

internal static class IncrementTestExtensions
{
    /// <summary>
    /// Returns the same object under its value interface, so later changes of the increment still
    /// reach whoever holds it.
    /// </summary>
    public static Model.Interfaces.IValue<double> AsValue(this Model.Interfaces.IIncrement increment) => increment;
}
