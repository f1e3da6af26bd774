using System.Text.Json.Serialization;

namespace Brackenmoor.Contract.Rules;

/// <summary>What every card has. The arrays of a card's node are indexed by its level, from 0.</summary>
public abstract class PlayerCardRuleBase
{
    /// <summary>0 wood, 1 silver, 2 gold, 3 diamond.</summary>
    public int rarity { get; init; }

    /// <summary>The league from which the card can be obtained.</summary>
    [JsonPropertyName("rankReq")]
    public int leagueRequired { get; init; }
}
