using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Online;

/// <summary>A reply that gives the player cards.</summary>
public abstract class CardGrant
{
    /// <summary>The copies granted, by card id.</summary>
    public Dictionary<string, int> new_cards = [];

    /// <summary>The whole collection, with the grant in it. Were it optional, its absence would read as owning nothing.</summary>
    [JsonRequired]
    public Dictionary<string, CardOwnedData> owned_cards = [];
}
