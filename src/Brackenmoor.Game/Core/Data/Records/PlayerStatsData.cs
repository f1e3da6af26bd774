/*
 * Carries a player's public profile as plain fields; the league isn't stored but worked out from
 * the rank on each read.
 */
namespace Brackenmoor.Game.Core;

/// <summary>What anyone may see of a player.</summary>
public sealed class PlayerStatsData
{
    public string name = "";
    public int rank;
    public int games_played;
    public int total_conquers;
    public int total_one_stars;
    public int total_three_stars;
    public int total_coins_raided;
    public int highest_cup;
    public AttackSquadData[] squad = [];

    public int league => Rules.generalRules.leagueRules.GetLeague(rank);
}
