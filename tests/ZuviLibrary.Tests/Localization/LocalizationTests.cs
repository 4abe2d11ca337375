/*
 * Checks the localisation service on its own, over in-memory storage and tables. The constructor
 * settles the language, from storage if a choice is there and otherwise from the device;
 * SetLanguage then changes it, stores it and notifies event handlers, LocalizationValue holders
 * and registered items. Lookups through GetValue fall back to the lower-cased key when a table or
 * an entry is missing.
 */
using ZuviLibrary.Localization;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Tests.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// The storage starts empty, so the device language decides. Belarusian maps to Russian, and
    /// German and Unknown, which have no mapping of their own here, end up as English. The mapped
    /// language is what gets stored, not the device's.
    /// </summary>
    [Theory]
    [InlineData(SystemLanguage.Belarusian, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.Russian, SystemLanguage.Russian)]
    [InlineData(SystemLanguage.German, SystemLanguage.English)]
    [InlineData(SystemLanguage.Unknown, SystemLanguage.English)]
    public void First_start_takes_the_device_language_and_stores_it(SystemLanguage device, SystemLanguage expected)
    {
        var storage = new MemoryStorage();
        var localization = new Loc(storage, MemoryTexts.WithTables(), device);

        Assert.Equal(expected, localization.Language);
        Assert.Equal((int)expected, storage.Values["Language"]);
    }

    [Fact]
    public void A_later_start_keeps_the_stored_choice_whatever_the_device_says()
    {
        // 10 is the stored number of English, as the assertion below confirms; the device says
        // Russian so that a wrong priority would show.
        var storage = new MemoryStorage { Values = { ["Language"] = 10 } };
        var localization = new Loc(storage, MemoryTexts.WithTables(), SystemLanguage.Russian);

        Assert.Equal(SystemLanguage.English, localization.Language);
        Assert.Equal("Fight!", localization.GetValue("boss.fight"));
    }

    /// <summary>
    /// Subscriptions follow delegate rules: a handler added twice is called twice, and one removal
    /// takes away one entry.
    /// </summary>
    [Fact]
    public void A_language_change_calls_the_handlers_of_that_moment_once_each()
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.English);
        var calls = new List<string>();
        Action<ILocalization> late = _ => calls.Add("late");
        Action<ILocalization> gone = _ => calls.Add("gone");
        Action<ILocalization> twice = _ => calls.Add("twice");
        localization.OnChangeLanguage += twice;
        localization.OnChangeLanguage += gone;
        localization.OnChangeLanguage += twice;
        // A handler that joins or leaves during the change takes effect from the next one, as with any event.
        localization.OnChangeLanguage += _ => { localization.OnChangeLanguage += late; localization.OnChangeLanguage -= gone; };
        // Leaves twice, gone and the anonymous handler, in that order, since removal drops the
        // last matching entry.
        localization.OnChangeLanguage -= twice;

        localization.SetLanguage(SystemLanguage.Russian);
        // The anonymous handler has already added late and removed gone by now, but the call list
        // of the running change was fixed when it began.
        Assert.Equal(["twice", "gone"], calls);

        calls.Clear();
        localization.SetLanguage(SystemLanguage.English);
        // The list was twice, anonymous, late when this change began. The anonymous handler adds
        // late once more, which would only count from a third change on.
        Assert.Equal(["twice", "late"], calls);
    }

    /// <summary>
    /// A missing key comes back in lower case, whatever case was asked for, while an empty or null
    /// key gives null.
    /// </summary>
    [Theory]
    [InlineData("Boss.Fight", "Fight!")]
    [InlineData("BOSS.FIGHT", "Fight!")]
    [InlineData("bOsS.fIgHt", "Fight!")]
    [InlineData("No.Such.Key", "no.such.key")]
    [InlineData("", null)]
    [InlineData(null, null)]
    public void Keys_are_found_without_regard_to_case_and_missing_ones_show_themselves(string? key, string? expected)
    {
        var logged = new List<string>();
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.English, logged.Add);

        Assert.Equal(expected, localization.GetValue(key));
        // Holds in both directions: the unknown key must be logged in its lower-case form, and the
        // other rows must not log that line.
        Assert.Equal(key == "No.Such.Key", logged.Exists(line => line.Contains("no.such.key", StringComparison.Ordinal)));
    }

    [Fact]
    public void Switching_language_refreshes_holders_and_scene_items_and_stores_the_choice()
    {
        var storage = new MemoryStorage();
        var localization = new Loc(storage, MemoryTexts.WithTables(), SystemLanguage.English);
        using var value = new LocalizationValue("boss.fight", localization);
        var item = new CountingItem();
        localization.Register(item);
        int changed = 0;
        // Subscribed after the holder was built, so the count covers the language switch alone.
        value.Changed += () => changed++;

        localization.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("В бой!", value.Value);
        Assert.Equal(1, changed);
        // One call in total across Register and the switch, so registering an item must not
        // refresh it as well.
        Assert.Equal(1, item.Calls);
        // The choice is stored as the enum's number, and 30 is Russian.
        Assert.Equal(30, storage.Values["Language"]);
    }

    /// <summary>
    /// The first table fails to parse, the second parses but has no list. Both must leave the
    /// constructor intact and the lookup on its fallback.
    /// </summary>
    [Theory]
    [InlineData("{ not json")]
    [InlineData("""{"Values":null}""")]
    public void A_broken_table_leaves_keys_showing_without_throwing(string table)
    {
        var texts = new MemoryTexts { Files = { ["Localization/English"] = table } };
        var logged = new List<string>();

        var localization = new Loc(new MemoryStorage(), texts, SystemLanguage.English, logged.Add);

        Assert.Equal("boss.fight", localization.GetValue("Boss.Fight"));
    }

    [Fact]
    public void A_language_without_a_table_shows_keys()
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.English);

        // The tables hold just English and Russian, so German finds none. The English texts must
        // not linger from the previous language, hence the key and not "Fight!".
        localization.SetLanguage(SystemLanguage.German);

        Assert.Equal("boss.fight", localization.GetValue("Boss.Fight"));
    }

    private sealed class CountingItem : ILocalizationItem
    {
        public int Calls { get; private set; }

        public void ChangeLocalization() => Calls++;
    }
}
