using System.Collections.Immutable;

namespace Brackenmoor.Game.Core;

// Levels, what the next one costs, and stars.
public abstract partial class Card
{
    /// <summary>By rarity, then star tier: how many levels the tier spans.</summary>
    public static ImmutableArray<ImmutableArray<int>> ranges => StarTiers.Ranges;

    /// <summary>From 0; also 0 for a card that isn't owned.</summary>
    public int level => isOwned ? Math.Min(Player.GetOwnedCardData(cardID).level, levelMax) : 0;
    public int levelMax => Costs.cardsRequired.Length;
    public bool hasNextLevel => level < levelMax;
    public int collectedCardAmount => isOwned ? Player.GetOwnedCardData(cardID).amount : 0;

    /// <summary>0 at the highest level.</summary>
    public int cardsRequiredToLevelUp => hasNextLevel ? CardsRequiredToLevelUp(level) : 0;

    /// <summary>-1 at the highest level.</summary>
    public int coinRequiredToLevelUp => hasNextLevel ? Costs.coinsRequired[level] : -1;

    /// <summary>-1 at the highest level.</summary>
    public int timeSecondsRequiredToLevelUp => hasNextLevel ? Costs.timeRequired[level] : -1;
    public TimeSpan timeSpanRequiredToLevelUp => TimeSpan.FromSeconds(hasNextLevel ? timeSecondsRequiredToLevelUp : 0);
    public string timeRequiredToLevelUpString => timeSpanRequiredToLevelUp.ToStringGame(2, shortString: false);

    public int GemsRequiredToInstantLevelUp =>
        Rules.generalRules.TimeToGems(timeSecondsRequiredToLevelUp)
        + Rules.generalRules.CoinsToGems(coinRequiredToLevelUp);

    public bool hasEnoughCardsToUpgrade => isOwned && hasNextLevel && collectedCardAmount >= cardsRequiredToLevelUp;
    public bool hasEnoughCoinsToUpgrade => isOwned && Player.Coins >= coinRequiredToLevelUp;
    public bool hasEnoughCardAndCoinsToUpgrade => hasEnoughCardsToUpgrade && hasEnoughCoinsToUpgrade;

    UpgradeRules Costs => Rules.upgradeRules[rarity];

    public static float GetCurrentStarProgress(int rarity, int level) => StarTiers.Progress(rarity, level);

    public static int GetCurrentStarValue(int level, int rarity) => StarTiers.Tier(rarity, level);

    /// <summary>From 0 to 3, at the given level or else the card's own.</summary>
    public float GetCurrentStarProgress(int? level = null) => StarTiers.Progress(rarity, level ?? this.level);

    public int GetCurrentStarValue(int? level = null) => StarTiers.Tier(rarity, level ?? this.level);

    public int GetLevelForStar(int star) => StarTiers.FirstLevel(rarity, star);

    /// <summary>The level must be below <see cref="levelMax"/>.</summary>
    public int CardsRequiredToLevelUp(int level) => Costs.cardsRequired[level];

    public void SetLevelAndCollectedCardAmount(int newLevel, int newAmount) =>
        Player.SetOwnedCardData(cardID, new(newLevel, newAmount));
}
