/*
 * Runs the game in a window and takes three screenshots, where the number given to shoot picks the
 * file name from the array. Two records that differ clearly are prepared first, one edited as the
 * import and one advanced in the running game, so the question has something to compare. The steps
 * share one scene, so the order of opening, closing and language changes decides what a picture
 * shows.
 */
using Runetap.Game.Composition;
using Runetap.Game.UI.Saves;
using Runetap.Tests.Shared;
using ZuviLibrary.Localization;

namespace Runetap.Game.Tests.Saves;

/// <summary>The import question and the statistics in a real window, in both languages.</summary>
[Collection(WindowCollection.Name)]
public sealed class SaveWindowsWindowTests
{
    [NeedsDisplayFact]
    public void The_import_question_and_the_statistics_draw_in_english_and_russian() =>
        WindowShots.InGame("runetap-save-windows-", ["save-import-en.png", "save-import-ru.png", "statistics-ru.png"], (host, scene, shoot) =>
        {
            var localization = host.Services.Resolve<Localization>();
            localization.SetLanguage(SystemLanguage.English);
            var screen = scene.MainScreen!;
            var gameInfo = host.Services.Resolve<GameInfoHolder>().Instance;
            var imported = gameInfo.GetData();
            imported.Level.MainLevel.Value = 140;
            imported.Currency.Coins = new Model.Data.ScientificNotation.ScientificNotationData(4.2e15);
            imported.Currency.ChaosOrbs = new Model.Data.ScientificNotation.ScientificNotationData(870);
            for (var i = 0; i < 12; i++) gameInfo.Level.MainLevel.Complete();
            gameInfo.Currency.Coins.Add(52_000);

            var confirm = screen.DialogLayer.GetComponentInChildren<ImportConfirmWindow>(includeInactive: true)!;
            screen.Open("settings");
            confirm.Show(imported);
            shoot(0);
            localization.SetLanguage(SystemLanguage.Russian);
            // Shown again after the switch so that the window is filled anew with Russian text.
            confirm.Show(imported);
            shoot(1);
            confirm.Decline();
            screen.Settings.Close();
            // Lets the closing windows finish before the statistics open for the last picture.
            WindowShots.Settle(host);
            screen.Open("statistics");
            shoot(2);
        });
}
