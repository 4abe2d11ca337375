using System.Text.Json;
using Runetap.Model.Data.Old;
using Runetap.Model.Data.ScientificNotation;
using Runetap.Model.GameInfo.SaveLoad;

namespace Runetap.Model.Tests.Support;

/// <summary>Saves as the earlier version of the game wrote them: its record, its JSON text, its file.</summary>
public static class OldSaves
{
    /// <summary>
    /// A player who reached stage 60 with 10 gems, 100 chaos spheres, skill 2 at chaos level 3, one rune at level 5
    /// and one relic at level 10, with something in every other field as well.
    /// </summary>
    public static SavedDataOld Stage60() => new()
    {
        SystemData = new() { Guid = string.Empty, DateSaved = SampleRecords.PresentFileTime, IsGameRated = true },
        Session = new() { LastDay = SampleRecords.PresentFileTime - 1, IsCurrent = true },
        Level = new() { Level = 58, MaximumLevel = 60, Wave = new() { Value = 4, IsEnded = false, IsBoss = true } },
        Currency = new()
        {
            Gems = 10,
            Coins = new ScientificNotationData(1.5e20),
            ChaosSphere = new ScientificNotationData(100),
            Artifacts = new ScientificNotationData(7),
            AccumulatedChaosSphere = new ScientificNotationData(0),
            AccumulatedArtifacts = new() { Value = new ScientificNotationData(3), Progress = new ScientificNotationData(0.5) },
        },
        Mana = new() { Value = 90, ManaRecovery = 3, MaxValue = 180 },
        Skills = new() { Skills = [new() { Id = 2, Level = 140, MaximumLevel = 150, ChaosLevel = 3 }] },
        Spells = new() { Spells = [new() { Id = 1, Level = 4, ActivationDate = SampleRecords.PresentFileTime - 5 }] },
        Runes = new() { Runes = [new() { Id = 3, Level = 5 }] },
        Relics = new() { Relics = [new() { Id = 7, Level = 10 }] },
        Boosters = new() { Boosters = [new() { Type = "Damage", EndTime = SampleRecords.PresentFileTime + 9 }] },
        FreeCalendar = new() { TotalDaysReceived = 12, DaysReceived = 5, DateNextRecive = SampleRecords.PresentFileTime + 2 },
        FreeDailyChest = new() { DateRecived = SampleRecords.PresentFileTime - 3, Day = 2 },
        DailyOffer = new() { Step = 1, CountImpression = 2, OfferNumber = 3, IsResived = true, IsShowed = true },
    };

    public static string Text(SavedDataOld record) => JsonSerializer.Serialize(record, OldSavedDataJsonContext.Default.SavedDataOld);

    /// <summary>The content of a save file holding <paramref name="record"/>, enciphered as every save is.</summary>
    public static byte[] File(SavedDataOld record)
    {
        using var cipher = new AesEncryption(SaveCipherSettings.Default);
        return System.Text.Encoding.ASCII.GetBytes(cipher.Encrypt(Text(record)));
    }
}
