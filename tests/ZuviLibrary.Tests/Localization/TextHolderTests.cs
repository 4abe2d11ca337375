/*
 * Runs localized labels and a timer-driven switch inside a real headless host, so the components
 * are exercised through an actual scene. Open registers a one-scene host under index 0, loads it
 * and steps one frame. The build callback adds the nodes and assigns the locals that the test
 * declared as null!, so nothing may read them before Open returns. After that a test changes the
 * language or moves a fake clock, and reads the labels.
 */
using Microsoft.Extensions.Time.Testing;
using Runetap.Engine.Graphics;
using Runetap.Engine.Hosting;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Scenes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;
using ZuviLibrary.Timers;
using ZuviLibrary.UI;
using Loc = ZuviLibrary.Localization.Localization;
using Timer = ZuviLibrary.Timers.Timer;

namespace ZuviLibrary.Tests.Localization;

public sealed class TextHolderTests
{
    private sealed class OneScene(Action<Node> build, ILocalization? localization) : Scene
    {
        protected override void Install(ServiceRegistry services)
        {
            // Without a localization nothing is registered; the timer test runs this way, with a
            // SecondsConvertor that is given no language either.
            if (localization is not null) services.RegisterInstance(localization);
        }

        protected override void Build()
        {
            Node canvas = Root.AddChild("Canvas");
            canvas.AddComponent(new Canvas { DefaultFont = FontFace.Fixed() });
            build(canvas);
        }
    }

    private static GameHost Open(Action<Node> build, TimeProvider? time = null, ILocalization? localization = null)
    {
        var host = GameHost.CreateHeadless(time: time);
        host.Scenes.Register(0, () => new OneScene(build, localization));
        host.Scenes.LoadScene(0);
        host.Step();
        return host;
    }

    private static Text AddText(Node parent, string name)
    {
        Node node = parent.AddChild(name);
        node.AddComponent(new RectTransform());
        return node.AddComponent<Text>();
    }

    [Fact]
    public void Holders_show_their_key_and_relabel_at_once_when_the_language_changes()
    {
        var localization = new Loc(new MemoryStorage(), MemoryTexts.WithTables(), SystemLanguage.English);
        Text plain = null!;
        Text formatted = null!;
        FormattedLocalizationTmp format = null!;
        using GameHost host = Open(canvas =>
        {
            plain = AddText(canvas, "Plain");
            // The two keys differ in casing from one test to another ("boss.wave" here,
            // "Boss.Wave" in the multiplier tests) yet give the same text, so lookup must ignore
            // case.
            plain.Node.AddComponent(new LocalizationTmp("Boss.Fight"));
            formatted = AddText(canvas, "Formatted");
            format = formatted.Node.AddComponent(new FormattedLocalizationTmp());
        }, localization: localization);

        // The value arrives before there is a key, so the holder has to keep the 5 until SetKey
        // supplies the pattern.
        format.SetValue("5");
        format.SetKey("boss.wave");
        Assert.Equal("Fight!", plain.Value);
        Assert.Equal("Wave 5", formatted.Value);

        // No frame is stepped before the asserts, so SetLanguage itself has to rewrite both
        // labels, and the formatted one must still hold its 5.
        localization.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("В бой!", plain.Value);
        Assert.Equal("Волна 5", formatted.Value);
    }

    [Fact]
    public void A_timer_switch_is_on_only_while_the_timer_does_not_run()
    {
        var clock = new FakeTimeProvider(new DateTimeOffset(2026, 12, 22, 12, 0, 0, TimeSpan.Zero));
        Timer timer = null!;
        Switch ready = null!;
        Text shown = null!;
        using GameHost host = Open(canvas =>
        {
            Node node = canvas.AddChild("Timer");
            timer = node.AddComponent(new Timer());
            ready = node.AddComponent<Switch>();
            node.AddComponent(new TimerSwitch(timer, ready));
            shown = AddText(canvas, "Left");
            node.AddComponent(new TimerDisplay(timer, shown, new SecondsConvertor()));
        }, clock);

        timer.StartTimer(TimeSpan.FromSeconds(30));
        // Checked without a step: starting the timer has to turn the switch off at once.
        Assert.False(ready.IsOn);
        clock.Advance(TimeSpan.FromSeconds(10));
        host.Step();
        // 30 - 10 = 20 seconds are left. The expected text is built with the current culture
        // because this convertor has no language, which keeps the test independent of the
        // machine's decimal separator.
        Assert.Equal(20.0.ToString("00.00", System.Globalization.CultureInfo.CurrentCulture), shown.Value);

        // 10 + 21 = 31 seconds, one past the 30 the timer was started with.
        clock.Advance(TimeSpan.FromSeconds(21));
        host.Step();
        Assert.True(ready.IsOn);
        Assert.False(timer.IsActive);
    }
}
