using Runetap.Engine.Content;
using Runetap.Engine.Hosting;
using Runetap.Game.Composition;
using Runetap.Game.Tests.Field;
using Runetap.Model.Common;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>The screens in a real window: the skills window with several hires, the skill details and the settings in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenWindowTests
{
    [NeedsDisplayFact]
    public void The_skills_window_the_details_and_the_russian_settings_draw()
    {
        string artefacts = WindowShots.Artefacts();
        var shots = new[] { "screen-skills.png", "screen-skill-details.png", "screen-settings-ru.png" };
        WindowShots.InFolder("runetap-screens-window-", folder =>
        {
            RealWindow.Run(backend => Shoot(backend, folder, artefacts, shots));
            foreach (string name in shots)
                WindowShots.AssertWritten(Path.Combine(artefacts, name));
        });
    }

    private static void Shoot(IHostBackend backend, string folder, string artefacts, string[] shots)
    {
        using var host = WindowShots.NewHost(backend, WindowShots.NewClock());
        TestComposition.Register(host, folder, paint: true);
        var localization = host.Services.Resolve<Localization>();
        host.Scenes.LoadScene(GameScene.Index);
        host.Step();
        var screen = ((GameScene)host.Scenes.Current!).MainScreen!;
        var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
        for (int i = 0; i < 4; i++) gameInfo.Skills.Ordered[i].Upgrade(30 - i * 7);
        gameInfo.Currency.Coins.Add(5000);

        screen.Open("skills");
        WindowShots.Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[0]));
        screen.Open("skill-details");
        WindowShots.Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[1]));
        screen.SkillStats.Close();
        screen.Skills.Close();
        localization.SetLanguage(SystemLanguage.Russian);
        screen.Open("settings");
        WindowShots.Settle(host);
        host.Backend.SaveScreenshot(Path.Combine(artefacts, shots[2]));
    }
}
