/*
 * Pins down weighted drawing from a bag, where the bag takes its rolls from an injected random
 * source. The Bag helper adds entries in the order given, so each entry owns the rolls from the
 * previous running total up to its own. Scripted rolls make the boundaries exact, while seeded
 * sources cover repeated draws and range limits.
 */
using Runetap.Model.Common;
using Runetap.Model.ItemCollection;
using Runetap.Model.Tests.Common;

namespace Runetap.Model.Tests.ItemCollection;

public sealed class DroppedItemsTests
{
    /// <summary>
    /// Weights of 10 give running bounds 10, 20 and 30, and a bound itself belongs to the next
    /// entry: roll 9 is "a", roll 10 is "b".
    /// </summary>
    [Theory]
    [InlineData(0, "a")]
    [InlineData(9, "a")]
    [InlineData(10, "b")]
    [InlineData(19, "b")]
    [InlineData(20, "c")]
    [InlineData(29, "c")]
    public void Draw_picks_the_entry_whose_bound_is_above(int roll, string item)
    {
        var bag = Bag(new ScriptedRandom(roll), ("a", 10), ("b", 10), ("c", 10));

        Assert.Equal(item, bag.GetRandom());
        Assert.Equal(3, bag.Count);
    }

    [Fact]
    public void Taking_an_entry_keeps_the_others_in_proportion()
    {
        // Roll 0 removes "a", leaving a total of 20, so 9 falls to "b" while 10 and 19 fall to
        // "c".
        var bag = Bag(new ScriptedRandom(0, 9, 10, 19), ("a", 10), ("b", 10), ("c", 10));

        Assert.Equal("a", bag.GetAndRemove());
        Assert.Equal("b,c,c", string.Join(',', bag.GetRandom(), bag.GetRandom(), bag.GetRandom()));
    }

    [Fact]
    public void After_removing_the_last_entry_every_draw_yields_an_item()
    {
        // 1999 is the highest roll below the 2000 left after "c" goes, so it must still land on
        // "b".
        var bag = Bag(new ScriptedRandom(1999), ("a", 1000), ("b", 1000), ("c", 1000));

        bag.Remove("c");

        Assert.Equal("b", bag.GetRandom());
    }

    [Fact]
    public void Weightless_entries_and_empty_bags_give_nothing()
    {
        var random = new SeededRandomSource(7);
        var bag = Bag(random, ("never", 0), ("always", 3), ("never", 0));
        for (var i = 0; i < 50; i++)
            Assert.Equal("always", bag.GetRandom());

        var empty = new DroppedItems<string>(random);
        Assert.Null(empty.GetAndRemove());
        Assert.Equal(0, empty.Count);
    }

    [Fact]
    public void Random_pick_from_a_list()
    {
        Assert.Equal("y", new List<string> { "x", "y" }.GetRandom(new ScriptedRandom(1)));
        Assert.Null(new List<string>().GetRandom(new ScriptedRandom(0)));
        // The cast selects the extension method on a null list.
        var error = Assert.Throws<ArgumentNullException>(() => ((IList<string>)null!).GetRandom(new ScriptedRandom(0)));
        Assert.Equal(ErrorTexts.EmptyList, error.Message);
    }

    [Fact]
    public void Seeded_ranges_stay_inside_their_bounds()
    {
        var random = new SeededRandomSource(3);
        for (var i = 0; i < 1000; i++)
        {
            Assert.InRange(random.Range(2, 5), 2, 4);
            Assert.InRange(random.Range(0.5f, 1.5f), 0.5f, 1.5f);
        }
        Assert.Equal(5, random.Range(5, 5));
    }

    private static DroppedItems<string> Bag(IRandomSource random, params (string Item, int Weight)[] entries)
    {
        var bag = new DroppedItems<string>(random);
        foreach (var (item, weight) in entries)
            bag.Add(weight, item);
        return bag;
    }
}
