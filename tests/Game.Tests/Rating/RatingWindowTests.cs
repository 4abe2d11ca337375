using Runetap.Game.Composition;
using Runetap.Game.Rating;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Rating;

/// <summary>The rating prompt and the settings dialog with its analytics and rating rows, in a real window, in English and in Russian.</summary>
[Collection(WindowCollection.Name)]
public sealed class RatingWindowTests
{
    private static readonly string[] Windows = [RatingBuilder.WindowName, "settings"];

    [NeedsDisplayFact]
    public void The_rating_prompt_and_the_settings_rows_draw_in_both_languages() =>
        WindowShots.NamedWindowsInBothLanguages("runetap-rating-window-", Windows,
            prepare: (host, _) => host.Services.Resolve<GameInfoHolder>().Instance.Skills.Ordered[0].Upgrade(10),
            afterShot: (host, scene, window) =>
            {
                var rating = scene.Root.FindDeep("RateGameWindow")!.GetComponent<RateGameWindow>()!;
                if (rating.IsOpen) rating.Close();
                WindowShots.Settle(host);
            },
            closeAll: scene => scene.MainScreen!.Settings.Close(),
            mustOpen: true);
}
