/*
 * Puts very large amounts into the purse and measures the text in both pills against its box. The
 * check relies on wrapping being off: the text then cannot break to fit, so its preferred width is
 * that of the whole amount.
 */
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Field;

/// <summary>The purse's amounts stay on one line inside their pills, however long, in every language.</summary>
public sealed class PursePillTests
{
    [Theory]
    [InlineData(SystemLanguage.English, 198.19e6, 1.2345e35)]
    [InlineData(SystemLanguage.Russian, 198.19e6, 1.2345e35)]
    [InlineData(SystemLanguage.Russian, 999.99e15, 9.9999e60)]
    public void Long_amounts_stay_on_one_line_inside_the_pill(SystemLanguage language, double orbs, double coins)
    {
        using var f = new GameSceneFixture(language: language);
        f.GameInfo.Currency.ChaosOrbs.Add(orbs);
        f.GameInfo.Currency.Coins.Add(coins);
        f.Step(2);

        foreach (string pill in new[] { "ChaosOrbs", "Coins" })
        {
            // The pill is found first, because the amount in each one is called "Value".
            var text = f.Field.Hud.Canvas.Node.FindDeep(pill)!.FindDeep("Value")!.GetComponent<Text>()!;
            var box = text.Node.GetComponent<RectTransform>()!.Rect;
            var laid = text.PreferredSize;
            Assert.False(text.Wrap);
            Assert.True(laid.X <= box.Width + 0.5f, $"{pill} \"{text.Value}\" is {laid.X:0} wide in {box.Width:0}");
            Assert.True(laid.Y <= box.Height + 0.5f, $"{pill} \"{text.Value}\" is {laid.Y:0} high in {box.Height:0}");
            // Two lines would need about twice the font size: at size 40 the limit is 64.
            Assert.True(laid.Y < 1.6f * text.FontSize, $"{pill} \"{text.Value}\" takes more than one line");
        }
    }
}
