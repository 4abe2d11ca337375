/*
 * Checks the conversions around the enums: text to member, bonus to element and reward to potion.
 * Input without a counterpart yields a fallback member, while null text throws.
 */
using Runetap.Model.Common;
using Runetap.Model.Data.Enums;

namespace Runetap.Model.Tests.Data;

public sealed class EnumsTests
{
    /// <summary>
    /// Unmatched text falls back to Daily. Enum.Parse would accept the number "1" and the list
    /// "Daily, Monthly", but here both count as unmatched, as does a different case.
    /// </summary>
    [Theory]
    [InlineData("Weekly", PromoType.Weekly)]
    [InlineData("weekly", PromoType.Daily)]
    [InlineData("", PromoType.Daily)]
    [InlineData("1", PromoType.Daily)]
    [InlineData("Daily, Monthly", PromoType.Daily)]
    public void Finds_members_by_exact_name(string name, PromoType expected) =>
        Assert.Equal(expected, Enums.GetType<PromoType>(name));

    [Fact]
    public void No_text_is_a_caller_error()
    {
        var error = Assert.Throws<ArgumentNullException>(() => Enums.GetType<BonusType>(null!));
        Assert.Equal(ErrorTexts.NullEnumText, error.Message);
    }

    /// <summary>
    /// A bonus tied to no single element gives NULL, which callers must expect.
    /// </summary>
    [Theory]
    [InlineData(BonusType.FireSkillDamage, DamageType.Fire)]
    [InlineData(BonusType.DarkMagicSkillDamage, DamageType.DarkMagic)]
    [InlineData(BonusType.PassiveDamage, DamageType.NULL)]
    [InlineData(BonusType.ChaosOrbs, DamageType.NULL)]
    public void Element_bonuses_reach_their_element(BonusType type, DamageType element) =>
        Assert.Equal(element, type.ToDamageType());

    /// <summary>
    /// The potion and the instant potion of a kind share one bonus; rewards that are not potions
    /// give NULL.
    /// </summary>
    [Theory]
    [InlineData(RewardType.AutoTapPotion, BonusType.AutoTap)]
    [InlineData(RewardType.AutoTapInstantPotion, BonusType.AutoTap)]
    [InlineData(RewardType.ChaosOrbsPotion, BonusType.ChaosOrbs)]
    [InlineData(RewardType.ChaosOrbsInstantPotion, BonusType.ChaosOrbs)]
    [InlineData(RewardType.CoinsPotion, BonusType.Coins)]
    [InlineData(RewardType.Mana, BonusType.NULL)]
    [InlineData(RewardType.OfflineEarningsTime, BonusType.NULL)]
    public void Potion_rewards_name_their_potion(RewardType type, BonusType potion) =>
        Assert.Equal(potion, type.ToPotionKind());
}
