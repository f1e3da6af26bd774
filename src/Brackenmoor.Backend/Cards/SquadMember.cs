namespace Brackenmoor.Backend.Cards;

/// <summary>A hero and the weapon it carries, by card id. It travels as "Hero,Weapon".</summary>
sealed record SquadMember(string Hero, string Weapon)
{
    /// <summary>The squad that the client names, if the player may field it.</summary>
    public static List<SquadMember> Muster(Rulebook rules, Account player, string[] pairs)
    {
        var squad = pairs.Select(Parse).ToList();

        // The client falls back on the first two heroes whatever the rank allows.
        var size = Math.Max(rules.General.SquadSizeForRank(player.Rank), rules.Service.NewAccount.Squad.Length);
        Refusal.Unless(squad.Count <= size, "SQUAD_TOO_LARGE");
        Refusal.Unless(squad.DistinctBy(member => member.Hero).Count() == squad.Count, "HERO_TWICE_IN_SQUAD");
        foreach (var (hero, weapon) in squad)
        {
            Refusal.Unless(
                player.OwnedCards.ContainsKey(hero) && player.OwnedCards.ContainsKey(weapon),
                "CARD_NOT_OWNED"
            );
            Refusal.Unless(rules.Cards[weapon].Hero == hero, "WRONG_WEAPON");

            // Not so the weapon: that same fallback takes no notice of one that is being upgraded.
            Refusal.Unless(player.Upgrade.CardId != hero, "CARD_IS_UPGRADING");
        }
        return squad;
    }

    public override string ToString() => $"{Hero},{Weapon}";

    static SquadMember Parse(string pair) =>
        pair.Split(',') is [var hero, var weapon] ? new(hero, weapon) : throw new Refusal("BAD_SQUAD");
}
