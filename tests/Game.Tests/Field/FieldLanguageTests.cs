/*
 * Checks that changing the language on a running game scene rewrites the stage, wave and boss
 * button texts. No frame is stepped between the change and the second set of checks, so the new
 * texts must be there when SetLanguage returns.
 */
using Runetap.Engine.Content;
using Runetap.Engine.Ui;
using Runetap.Game.Field;
using Runetap.Game.Startup;
using ZuviLibrary.Localization;
using Loc = ZuviLibrary.Localization.Localization;

namespace Runetap.Game.Tests.Field;

public sealed class FieldLanguageTests
{
    [Fact]
    public void Switching_the_language_relabels_the_field_at_once()
    {
        using var f = new GameSceneFixture();
        var localization = f.Localization;
        // Fetched once before the switch, so the last check proves this same component was
        // relabelled.
        Text boss = f.Field.Hud.BossButton.Node.Find("Label")!.GetComponent<Text>()!;
        Assert.Equal("Stage 1", f.Field.Hud.Stage.Value);
        Assert.Equal("Wave 0/10", f.Field.Hud.Wave.Value);
        Assert.Equal("Fight boss", boss.Value);

        localization.SetLanguage(SystemLanguage.Russian);

        Assert.Equal("Этап 1", f.Field.Hud.Stage.Value);
        Assert.Equal("Волна 0/10", f.Field.Hud.Wave.Value);
        Assert.Equal("Бой с боссом", boss.Value);
    }
}
