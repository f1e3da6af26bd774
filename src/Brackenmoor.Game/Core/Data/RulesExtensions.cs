namespace Brackenmoor.Game.Core;

/// <summary>What the rules answer about the present player and the card catalogue.</summary>
public static class RulesExtensions
{
    extension(GeneralRules rules)
    {
        public int currentSquadSize => rules.SquadSizeForRank(Player.Rank);
    }

    extension(PlayerCharacterRuleBase hero)
    {
        /// <summary>The hero's weapon cards in catalogue order; null when the rules list none.</summary>
        public List<WeaponCard>? weaponsOwned =>
            hero.weaponIds.IsDefault ? null : Store.weapons.FindAll(weapon => hero.weaponIds.Contains(weapon.cardID));
    }

    extension(LeagueRules rules)
    {
        public List<Card> GetUnlockingCards(int league) =>
            Store.allCards.FindAll(card => card.leagueRequired == league);

        /// <summary>A league's win bonus, as rich text.</summary>
        public string GetBonusAsString(int league)
        {
            var coins = rules.rewards_coin[league];
            var text = coins > 0 ? $"{coins.ToStringWithCommas()}<sprite name=Coin> " : "";
            foreach (var (rarity, count) in rules.rewards_card[league].Index())
                if (count > 0)
                    text += $"{count}<sprite name={LeagueRules.cardSpriteNames[rarity]}> ";
            return text;
        }
    }
}
