namespace Brackenmoor.Game.Core;

/// <summary>A hero or a weapon: its definition, joined on every question with the rules and the player's record.</summary>
public abstract partial class Card(string id)
{
    public readonly string cardID = id;

    /// <summary>Granted since the player last looked at it.</summary>
    public bool isNew;

    public static string bleedExpText => Strings.cur["bleed_explanation"];

    public string cardName => Strings.cur[cardID + "_Name"];
    public string infoText => Strings.cur[cardID + "_Info"];

    /// <summary>By star tier.</summary>
    public Sprite[] artworks => field ??= Art.Variants(ArtworkName, StarTiers.MaxStars + 1);

    public abstract CardType cardType { get; }
    public abstract PlayerCardRuleBase cardRuleBase { get; }
    public abstract bool isSelected { get; }
    public abstract bool canBeSelected { get; }

    public int rarity => cardRuleBase.rarity;
    public int leagueRequired => cardRuleBase.leagueRequired;
    public bool isOwned => Player.IsCardOwned(cardID);
    public bool isUpgrading => Player.upgradingCard.card == this;

    /// <summary>Owned, and not away being upgraded.</summary>
    public bool IsInService => isOwned && !isUpgrading;

    protected abstract string ArtworkName { get; }

    public abstract PlayerCardAllAttributesVisualData GetAttributesVisualData(int level);

    public abstract void SelectCard();

    /// <summary>Takes the card out of the squad, once it counts as upgrading.</summary>
    public abstract void DeselectCard();

    public Sprite GetArtwork(int? level = null) => artworks[GetCurrentStarValue(level)];

    public override string ToString() => cardID;

    protected static Sprite Icon(string name) => Art.Get("ui/attributes/" + name);
}
