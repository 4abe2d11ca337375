/*
 * Supplies a filled saved-game record for tests that need to notice a lost or altered value. Its
 * values are chosen to strain number handling: a file time beyond 2^53, where neighbouring doubles
 * are 16 apart, fractions without an exact binary form, a mantissa of 17 digits and the largest
 * long. Other test data builds on the same file time, so changing that constant moves the dates
 * there too.
 */
using Runetap.Model.Data;
using Runetap.Model.Data.ScientificNotation;

namespace Runetap.Model.Tests.Support;

/// <summary>A record with something in every field, including values that a careless writer would round.</summary>
public static class SampleRecords
{
    /// <summary>A present-day file time: more digits than a double holds exactly.</summary>
    public const long PresentFileTime = 134_106_789_012_345_679L;

    /// <summary>
    /// Builds a new record on each call, so a test may change its copy without touching another's.
    /// The gem count is a parameter to let a test tell two otherwise equal records apart. Dates are
    /// the present file time with small offsets such as -1, +3 and +7: they differ from field to
    /// field, so swapped fields show, and a date that passed through a double would land on a
    /// multiple of 16 and lose its offset.
    /// </summary>
    public static SavedData Populated(int gems = 1234) => new()
    {
        SystemData = new() { Guid = "0f8fad5b-d9cb-469f-a165-70867728950e", DateSaved = PresentFileTime, IsGameRated = true, Version = 1 },
        Session = new() { LastDay = PresentFileTime - 1, IsFirstForCurrentDay = false, IsCurrentSession = true },
        StateTutorial = new() { IsTutorialCompleted = true, IsGotPrestige = true, IsRelicOpen = false },
        Level = new()
        {
            MainLevel = new() { Value = 321, MaximumValue = 400 },
            WaveLevel = new() { Value = 7, IsCompleted = true },
            BossLevel = new() { IsSummoned = true, IsCanceled = false },
        },
        Currency = new()
        {
            Gems = gems,
            Coins = new ScientificNotationData(1.2345678901234567e250),
            ChaosOrbs = new ScientificNotationData(0.1),
            AccumulatedChaosOrbs = new ScientificNotationData(99999999999999),
        },
        Mana = new() { Value = 1.0 / 3.0, ManaRegen = 4, MaxValue = 200 },
        Prestige = new() { MainLevel = 55, TapDamage = new ScientificNotationData(30.94) },
        Runestones = new() { Level = 3, PassedGameLevel = 210, InStock = new ScientificNotationData(2), Accumulated = 1 },
        Skills = new() { MultiplierIndex = 2, Skills = [new() { Id = 1, Level = 10, MaximumLevel = 12, ChaosLevel = 0 }, new() { Id = 2, Level = 5, MaximumLevel = 5 }] },
        TapDamage = new() { PrestigeDamage = 114.88, Bonuses = [new() { Id = 3, IsOpened = true, Level = 2, Progress = 0.7 }] },
        Spells = new() { MultiplierIndex = 1, Spells = [new() { Id = 4, Level = 1, DurationLevel = 2, CooldownLevel = 3, ManaLevel = 4, ActivationDate = PresentFileTime + 7 }] },
        Runes = new() { MultiplierIndex = 3, Runes = [new() { Id = 5, Level = 6 }] },
        Equipment = new() { Equipment = [new() { Id = 6, Level = 7, Count = 8 }] },
        Relics = new() { MultiplierIndex = 1, Relics = [new() { Id = 9, Level = 10, MaximumLevel = 11 }] },
        Potions = new() { Potions = [new() { Id = 12, Count = 2, EndedTime = long.MaxValue }] },
        OfflineEarnings = new() { Multiplier = 1.1f, TimeHours = 3 },
        FreeCalendar = new() { TotalDaysReceived = 40, DaysReceived = 5, DateNextRecive = PresentFileTime + 3 },
        FreeDailyChest = new() { DateRecived = PresentFileTime + 5, Day = 2 },
        PromoOffers = new()
        {
            DisabledAds = new() { IsPurchased = true },
            DailyOffers = new() { DateCreated = PresentFileTime + 11, Offers = [new() { Id = 1, DateCreated = PresentFileTime + 13, IsPurchased = true }] },
            WeeklyOffers = new() { DateCreated = 17, Offers = [new() { Id = 2, DateCreated = 19 }] },
            MonthlyOffers = new() { DateCreated = 23, Offers = [new() { Id = 3, DateCreated = 29, IsPurchased = true }] },
        },
    };
}
