/*
 * Tests an entry of the skill list that is still a preview, and defines the collection that the
 * screen test classes name in order to share its run rules.
 */
using Runetap.Engine.Ui;
using Runetap.Game.UI.Skills;
using ZuviLibrary.UI;

namespace Runetap.Game.Tests.UI;

[Collection(ScreenCollection.Name)]
public sealed class SkillScreensTests
{
    [Fact]
    public void A_preview_cannot_be_selected_and_a_purchase_without_coins_changes_nothing()
    {
        using var f = new ScreenFixture();
        var list = f.Screen.Skills;
        list.Open();
        f.Settle();

        list.Items[0].SkillSelect();
        f.Click(list.Items[0].UpgradeButton.Node);
        f.Settle();

        Assert.False(f.Screen.SkillStats.IsOpen);
        Assert.Equal(0, f.GameInfo.Skills.Ordered[0].Level.Value);
        Assert.False(list.Items[0].UpgradeButton.Button.Interactable);
    }
}

/// <summary>
/// xUnit runs classes of one collection one after another, and this flag also keeps the collection
/// from running beside others.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class ScreenCollection
{
    public const string Name = "Screens";
}
