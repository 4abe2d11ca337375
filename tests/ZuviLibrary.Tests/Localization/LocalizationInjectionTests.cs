/*
 * Checks that UI components which show translated text get their ILocalization by injection when a
 * scene is built. Open puts one component, picked by name from a table, on a node with a Text and
 * builds a UiScene around it. Without a registered localization the build must fail with an error
 * that names the gap; with one that has no language tables, the text shows its key.
 */
using Runetap.Engine.Graphics;
using Runetap.Engine.Injection;
using Runetap.Engine.Nodes;
using Runetap.Engine.Ui;
using ZuviLibrary.Localization;
using ZuviLibrary.Tests.UI;
using ZuviLibrary.UI;
using Loc = ZuviLibrary.Localization.Localization;

namespace ZuviLibrary.Tests.Localization;

public sealed class LocalizationInjectionTests
{
    /// <summary>
    /// Keyed by type name, which the failure test also compares with the component type in the
    /// exception. The entries read the node's Text, so it must be added before they run.
    /// TextSwitcher has the same key for on and off, so its switch state does not affect the
    /// result.
    /// </summary>
    private static readonly Dictionary<string, Func<Node, Component>> _shows = new()
    {
        [nameof(LocalizationTmp)] = node => node.AddComponent(new LocalizationTmp("Boss.Fight")),
        [nameof(FormattedLocalizationTmp)] = node => node.AddComponent(new FormattedLocalizationTmp("Boss.Wave")),
        [nameof(TextSwitcher)] = node => node.AddComponent(new TextSwitcher
        {
            Switch = node.AddComponent<Switch>(), Text = node.GetComponent<Text>()!, TextOn = "Boss.Fight", TextOff = "Boss.Fight",
        }),
        [nameof(MultiplierDisplay)] = node => node.AddComponent(new MultiplierDisplay { Multiplier = node.AddComponent<Multiplier>(), Text = node.GetComponent<Text>()! }),
        [nameof(MultipleUpgradeButton)] = node => node.AddComponent(new MultipleUpgradeButton
        {
            Button = node.AddComponent<Button>(), Switch = node.AddComponent<Switch>(),
            LevelCountText = node.GetComponent<Text>()!, PriceText = node.GetComponent<Text>()!, LevelCountKey = "Boss.Wave",
        }),
    };

    /// <summary>
    /// Leaving out install registers no localization, which is what the failure test relies on.
    /// </summary>
    private static UiScene Open(string kind, Action<ServiceRegistry>? install = null) => new(ui =>
    {
        var node = UiScene.AddRect(ui.CanvasNode, kind, new Rect(0, 0, 400, 100)).Node;
        node.AddComponent<Text>();
        _shows[kind](node);
    }, install);

    /// <summary>
    /// The constructor or injection parameter must really be called "localization" in all five
    /// components, since the error reports that name.
    /// </summary>
    [Theory]
    [InlineData(nameof(LocalizationTmp))]
    [InlineData(nameof(FormattedLocalizationTmp))]
    [InlineData(nameof(TextSwitcher))]
    [InlineData(nameof(MultiplierDisplay))]
    [InlineData(nameof(MultipleUpgradeButton))]
    public void A_scene_without_a_localisation_fails_at_build_naming_the_component_and_parameter(string kind)
    {
        // Dispose only runs if the scene is built after all, so that a failing test does not leave
        // it open.
        var e = Assert.Throws<MissingRegistrationException>(() => Open(kind).Dispose());

        Assert.Equal(kind, e.ComponentType.Name);
        Assert.Equal("localization", e.ParameterName);
        Assert.Contains(kind, e.Message, StringComparison.Ordinal);
        Assert.Contains("'localization'", e.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// Keys come out in lower case: Boss.Fight is shown as boss.fight.
    /// </summary>
    [Theory]
    [InlineData(nameof(LocalizationTmp), "boss.fight")]
    [InlineData(nameof(FormattedLocalizationTmp), "boss.wave")]
    [InlineData(nameof(TextSwitcher), "boss.fight")]
    public void Without_language_tables_texts_show_their_keys(string kind, string shown)
    {
        // The alias Loc is needed because the plain name Localization would resolve to a namespace
        // here.
        var localization = new Loc(new MemoryStorage(), new NoTextResources(), SystemLanguage.English);
        using var ui = Open(kind, services => services.RegisterInstance<ILocalization>(localization));

        Assert.Equal(shown, ui.CanvasNode.Children[0].GetComponent<Text>()!.Value);
    }
}
