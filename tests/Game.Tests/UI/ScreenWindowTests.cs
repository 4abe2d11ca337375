/*
 * Photographs the skills window, the skill details and the Russian settings in a real window. The
 * number passed to shoot picks the file name by its place in the list, so pictures must be taken
 * in that order.
 */
using Runetap.Game.Composition;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.UI;

/// <summary>The screens in a real window: the skills window with several hires, the skill details and the settings in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class ScreenWindowTests
{
    [NeedsDisplayFact]
    public void The_skills_window_the_details_and_the_russian_settings_draw() =>
        WindowShots.InGame("runetap-screens-window-", ["screen-skills.png", "screen-skill-details.png", "screen-settings-ru.png"], (host, scene, shoot) =>
        {
            var localization = host.Services.Resolve<Localization>();
            var screen = scene.MainScreen!;
            var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
            // Upgrades the first four skills by 30, 23, 16 and 9 levels, so the rows show
            // different figures.
            for (int i = 0; i < 4; i++) gameInfo.Skills.Ordered[i].Upgrade(30 - i * 7);
            gameInfo.Currency.Coins.Add(5000);

            screen.Open("skills");
            shoot(0);
            screen.Open("skill-details");
            shoot(1);
            // Both windows are closed before the settings open, keeping them out of the last
            // picture.
            screen.SkillStats.Close();
            screen.Skills.Close();
            localization.SetLanguage(SystemLanguage.Russian);
            screen.Open("settings");
            shoot(2);
        });
}
