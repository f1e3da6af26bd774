using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Core;

// The cards that the player owns, and the one being upgraded.
public sealed partial class PlayerData
{
    /// <summary>Carries the ids of the cards that changed.</summary>
    [JsonIgnore]
    public readonly Signal<List<string>> ownedCardChangedEvent = new();

    [JsonIgnore]
    public readonly Signal upgradingCardChangedEvent = new();

    [JsonPropertyName("owned_cards")]
    public Dictionary<string, CardOwnedData> ownedCards = [];

    [JsonInclude]
    internal CardUpgradeData? upgrading_card;

    /// <summary>Always a record, with no card while idle.</summary>
    [JsonIgnore]
    public CardUpgradeData upgradingCard
    {
        get => upgrading_card ??= new();
        set => Set(out upgrading_card, value, upgradingCardChangedEvent);
    }

    public bool IsCardOwned(string cardID) => ownedCards.ContainsKey(cardID);

    /// <summary>The card must be owned.</summary>
    public CardOwnedData GetOwnedCardData(string cardID) => ownedCards[cardID];

    public void SetOwnedCardData(string cardID, CardOwnedData data)
    {
        ownedCards[cardID] = data;
        OwnedCardChangedEventInvoke(cardID);
    }

    public void OwnedCardChangedEventInvoke(string cardID) => ownedCardChangedEvent.Raise([cardID]);

    /// <summary>
    /// Replaces the whole collection, marks what is new in it, and arms the heroes that had no weapon. Without a new
    /// collection it keeps the one it has.
    /// </summary>
    public void SetAllOwnedCardsData(Dictionary<string, CardOwnedData>? newData)
    {
        if (newData is null)
            return;
        List<string> changed = [];
        foreach (var (id, data) in newData)
        {
            // A card newer than this client stays in the record, but no screen hears of it.
            if (!Store.allCardsDict.TryGetValue(id, out var card) || ownedCards.GetValueOrDefault(id) == data)
                continue;
            card.isNew |= !IsCardOwned(id);
            changed.Add(id);
        }
        ownedCards = newData;

        foreach (var hero in Store.characters)
            if (hero is { selectedWeapon: null, hasAnyAvailableWeapons: true })
                hero.selectedWeapon = hero.weaponsOwned.FirstOrDefault(weapon => weapon.canBeSelected);
        ownedCardChangedEvent.Raise(changed);
    }
}
