/*
 * Encrypts a handwritten JSON record, puts it under the save's file name and starts the game over
 * it. The old run is not continued: it begins again at stage one, and the saved progress comes
 * back as gems, chaos orbs and a runestone. A minute of automatic play then shows whether the
 * converted state holds up.
 */
using System.Text;
using Runetap.Game.Autoplay;
using Runetap.Model.GameInfo.SaveLoad;
using Runetap.Tests.Shared;

namespace Runetap.Game.Tests.Saves;

/// <summary>The game started over a save file of its earlier version.</summary>
public sealed class OldSaveGameTests
{
    // As the earlier version wrote it: no identity, its own names for the stage, the chaos orbs and the mana.
    private const string OldSave = """
        {"SystemData":{"Guid":"","DateSaved":134106789012345679,"IsGameRated":false},"Session":{"LastDay":0,"IsCurrent":false},
        "Level":{"Level":58,"MaximumLevel":60,"Wave":{"Value":4,"IsEnded":false,"IsBoss":true}},
        "Currency":{"Gems":10,"Coins":{"Mantissa":123456789,"Order":5},"ChaosSphere":{"Mantissa":100,"Order":0},
          "Artifacts":{"Mantissa":0,"Order":0},"AccumulatedChaosSphere":{"Mantissa":0,"Order":0},
          "AccumulatedArtifacts":{"Value":{"Mantissa":0,"Order":0},"Progress":{"Mantissa":0,"Order":0}}},
        "Mana":{"Value":90,"ManaRecovery":3,"MaxValue":180},"Skills":{"Skills":[{"Id":2,"Level":140,"MaximumLevel":150,"ChaosLevel":3}]},
        "Spells":{"Spells":[]},"Runes":{"Runes":[{"Id":3,"Level":5}]},"Relics":{"Relics":[{"Id":7,"Level":10}]},"Boosters":{"Boosters":[]},
        "FreeCalendar":{"TotalDaysReceived":0,"DaysReceived":0,"DateNextRecive":0},"FreeDailyChest":{"DateRecived":0,"Day":0},
        "DailyOffer":{"Step":0,"CountImpression":0,"OfferNumber":0,"IsResived":false,"IsShowed":false}}
        """;

    [Fact]
    public void An_old_save_starts_a_new_run_at_stage_one_with_the_paybacks_and_plays_without_a_broken_number()
    {
        var folder = Directory.CreateTempSubdirectory("runetap-oldsave-").FullName;
        using var cipher = new AesEncryption(SaveCipherSettings.Default);
        // Encrypted directly, not through SavedGameCodec, which encodes a present-day SavedData
        // and could not produce the old field names.
        File.WriteAllText(Path.Combine(folder, "SavedGame.zuvi"), cipher.Encrypt(OldSave), Encoding.ASCII);

        using var game = new GameSceneFixture(folder: folder, autoplay: new AutoplaySettings(TapsPerSecond: 5, Minutes: 1, Output: TextWriter.Null));
        var info = game.GameInfo;

        // The save stood at stage 58.
        Assert.Equal(1, info.Level.MainLevel.Value);
        // The 10 saved gems plus a payback of 60.
        Assert.Equal(70, info.Currency.Gems.Value);
        // The 100 saved orbs plus a payback of 651.3, compared to nine decimals because the sum is
        // a double.
        Assert.Equal(751.3, info.Currency.ChaosOrbs.Value, 9);
        Assert.Equal(1, info.Runestones.InStock.Value);
        // The old text has no tutorial state at all, so the conversion has to set these flags; a
        // returning player is not taken through the introduction again.
        Assert.True(info.StateTutorial.IsTutorialCompleted && info.StateTutorial.IsGotPrestige && info.StateTutorial.IsRelicOpen);
        Assert.NotEmpty(info.SystemData.Guid);

        // One minute of frames and 5 more, to run past the player's time limit.
        game.Step(60 * 60 + 5);

        Assert.Empty(RecordNumbers.Broken(info.GetData()));
    }
}
