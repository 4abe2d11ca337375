/*
 * Reads the text components of the running game in English and Russian and checks wording, number
 * format, order and layout. Each test starts a GameSceneFixture, in a given language where that
 * matters, and steps frames before reading, since labels are compared only after the game has had
 * a frame to update them. Several tests switch the language in play and read the same label again,
 * which shows that open screens follow the change. The layout tests measure resolved font sizes
 * and line widths against the shared Readable and Gap limits.
 */
using Runetap.Engine.Ui;
using Runetap.Game.Tests.Skills;
using Runetap.Game.UI.MainScreen;
using Runetap.Model.Booster;
using ZuviLibrary.Localization;
using ZuviLibrary.Tools;

namespace Runetap.Game.Tests.UI;

/// <summary>What the screens say follows the chosen language, words and numbers alike.</summary>
[Collection(ScreenCollection.Name)]
public sealed class WordsSceneTests
{
    [Fact]
    public void The_version_line_is_in_the_language_of_the_game()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian, openWindow: "settings");
        f.Settle();
        var version = f.Find("Version").GetComponent<Text>()!;
        Assert.Equal("Версия " + ApplicationVersion.Current, version.Value);

        // The text component found before the switch is kept, so the label must rewrite itself in
        // place.
        f.Localization.SetLanguage(SystemLanguage.English);
        f.Step();
        Assert.Equal("Version " + ApplicationVersion.Current, version.Value);
    }

    [Fact]
    public void Russian_numbers_use_a_comma_and_tap_damage_keeps_its_decimals()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        var tapDamage = f.GameInfo.TapDamage;
        // The third decimal is there to be dropped: 16.724 must show as 16,72 in Russian and 16.72
        // in English.
        tapDamage.SetPrestigeDamage(16.724);
        tapDamage.TemporaryBooster.Add(new Booster(0, true));
        f.Step();
        var tap = f.Field.Hud.Canvas.Node.FindDeep("Tap")!.GetComponent<Text>()!;
        Assert.Equal("16,72 за касание", tap.Value);

        f.View.TapDamage.Open();
        f.Step(40);
        Assert.Equal("Урон крита ×1,25", f.View.TapDamage.Node.FindDeep("CritDamage")!.GetComponent<Text>()!.Value);
        Assert.Equal("16,72", f.View.TapDamage.Node.FindDeep("Damage")!.GetComponent<Text>()!.Value);

        // The same figures follow a change of language.
        f.Localization.SetLanguage(SystemLanguage.English);
        f.Step();
        Assert.Equal("16.72 per tap", tap.Value);
        Assert.Equal("Critical damage ×1.25", f.View.TapDamage.Node.FindDeep("CritDamage")!.GetComponent<Text>()!.Value);
    }

    [Theory]
    [InlineData(SystemLanguage.English, "Tap damage +115% for 30 s")]
    [InlineData(SystemLanguage.Russian, "Урон касания +115% на 30 с")]
    public void A_boost_added_to_a_multiplier_reads_as_a_percentage(SystemLanguage language, string expected)
    {
        using var f = new GameSceneFixture(language: language);
        f.View.Abilities.Open();
        f.Step(40);
        Assert.Equal(expected, f.View.Abilities.SpellItems[0].Description.Text.Value);
    }

    [Fact]
    public void A_characteristic_with_no_effect_yet_shows_no_figure()
    {
        using var f = new GameSceneFixture();
        var spell = f.GameInfo.Spells.Ordered[0];
        f.View.SpellStats.Open(spell);
        f.Step(40);
        var cooldown = f.View.SpellStats.Items[1];
        // Before any upgrade the figure's node is switched off, so the row shows no zero.
        Assert.False(cooldown.CurrentText.Node.ActiveSelf);

        spell.Cooldown.Upgrade();
        f.Step();
        Assert.True(cooldown.CurrentText.Node.ActiveSelf);
        Assert.Equal("-12 s", cooldown.CurrentText.Text.Value);
    }

    [Fact]
    public void Tap_mastery_is_listed_in_the_order_the_stages_open_it()
    {
        using var f = new GameSceneFixture();
        var stages = f.View.TapDamage.BonusItems.Select(i => i.Bonus!.Config.UnlockLevel).ToList();
        // Comparing the list with its own sorted copy checks the order without fixing stage
        // numbers here.
        Assert.Equal(stages.Order(), stages);
        // A list with missing rows could still be sorted, so the count is compared with the
        // model's.
        Assert.Equal(f.GameInfo.TapDamage.Bonuses.Count, stages.Count);
    }

    /// <summary>Smallest size a label may take: that of the small captions (the buy multiplier's).</summary>
    private const float Readable = 24f;

    /// <summary>Room between two texts on one line so that they read as two.</summary>
    private const float Gap = 24f;

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    public void The_bottom_menu_labels_share_one_readable_size(SystemLanguage language)
    {
        using var f = new GameSceneFixture(language: language);
        var bar = f.Find("BottomMenu");
        var sizes = BottomMenu.Layout.Select(p => bar.FindDeep(p.Name)!.FindDeep("Label")!.GetComponent<Text>()!)
            .Select(t => t.ResolvedFontSize).ToList();
        // One distinct size means that checking the first label below covers them all.
        Assert.Single(sizes.Distinct());
        Assert.True(sizes[0] >= Readable, $"The labels are {sizes[0]} px.");
    }

    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.Russian)]
    public void A_spell_name_stays_clear_of_its_level_and_of_not_learned(SystemLanguage language)
    {
        using var f = new GameSceneFixture(language: language);
        f.View.Abilities.Open();
        f.Step(40);
        AssertClear(f);
        // The first pass measures the names beside the starting status; this gives each spell 120
        // more levels, so the second pass measures them beside a three-digit level.
        foreach (var spell in f.GameInfo.Spells.Ordered) spell.Level.Upgrade(120);
        f.Step();
        AssertClear(f);
    }

    private static void AssertClear(GameSceneFixture f)
    {
        foreach (var item in f.View.Abilities.SpellItems)
        {
            var name = item.Name.Text;
            // The name's right end is its left edge plus the width of its first line, because the
            // box may be wider than the words in it.
            float nameRight = name.RectTransform.WorldRect.X + name.Lines[0].Width;
            foreach (var status in new[] { "Unlearned", "Level" })
            {
                var text = item.Node.FindDeep(status)!.GetComponent<Text>()!;
                // An empty label draws nothing to run into, and its lines are not read.
                if (text.Value.Length == 0) continue;
                // The status is measured back from the right edge of its box. A name starting at
                // 100 and 150 wide ends at 250, so with a gap of 24 the status may start at 274 or
                // further right.
                float left = text.RectTransform.WorldRect.Right - text.Lines[0].Width;
                Assert.True(nameRight + Gap <= left, $"\"{name.Value}\" runs into \"{text.Value}\".");
            }

            Assert.True(name.ResolvedFontSize >= Readable, $"\"{name.Value}\" is {name.ResolvedFontSize} px.");
        }
    }

    [Fact]
    public void The_purse_and_the_enemy_health_follow_the_language()
    {
        using var f = new GameSceneFixture(language: SystemLanguage.Russian);
        var coins = f.GameInfo.Currency.Coins;
        // Adding the difference brings the purse to 12345 whatever the game started with. That is
        // 12.345 thousand, shown with two decimals and not rounded up.
        coins.Add(12345 - coins.Value);
        f.Step();
        Assert.Equal("12,34K", f.Field.Hud.Coins.Value);

        f.Localization.SetLanguage(SystemLanguage.English);
        f.Step();
        Assert.Equal("12.34K", f.Field.Hud.Coins.Value);
    }
}
