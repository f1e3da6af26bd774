/*
 * Fills a popup for one card, each time from scratch: Init empties what the last card left, stores
 * the card and level, draws tiers, texts, buttons and attributes from them, and arranges the
 * result last. Whether the player may upgrade or swap the card is settled once, in isMine, and
 * handed to the methods that need it. Clear also runs when the popup hides, so the tiers and bars
 * don't outlive a showing.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>One card in depth: its four star tiers, its numbers, and what the player can do with it.</summary>
public sealed partial class CardInfoPanel : Popup
{
    public Signal onPanelOpenAnimCompleted { get; } = new();
    public Card? card { get; private set; }
    public int cardLevel { get; private set; }
    public List<AttributeBar> currentAttributeBars { get; } = [];

    /// <param name="customCardLevel">Shows the card as someone had it at that level, with nothing to upgrade.</param>
    public CardInfoPanel Init(Card card, int? customCardLevel = null)
    {
        Open();
        // Init can be called again while the panel is open, and without this the new tiers and
        // bars would pile up on the old ones.
        Clear();
        (this.card, cardLevel) = (card, customCardLevel ?? card.level);
        // A custom level makes this false even for a card the player owns, which takes away the
        // upgrade and change buttons and the gains.
        var isMine = customCardLevel is null && card.isOwned;
        ShowTiers(card, isMine);
        // Levels count from 0, so level 0 is shown as LV 1.
        cardNameTextField.Text = $"{card.cardName} (LV {cardLevel + 1})";
        cardDescTextField.Text = card.infoText;

        if (isMine)
            OfferUpgrades(card);
        upgradeButtonPanel.Active = isMine;
        OfferSquadActions(card, isMine);
        if (customCardLevel is null && card.isNew)
        {
            // The flag goes first, because live faces redraw in answer to the event and read it to
            // decide on their new tag.
            card.isNew = false;
            Player.OwnedCardChangedEventInvoke(card.cardID);
        }
        ShowSheet(card.GetAttributesVisualData(cardLevel), showGains: isMine && card.hasEnoughCardsToUpgrade);
        Arrange();
        return this;
    }

    protected override void OnOpened() => onPanelOpenAnimCompleted.Raise();

    protected override void OnHidden() => Clear();

    static void Bind(JuicyButton button, Tone tone, bool isPossible, Action action)
    {
        // isPossible alters only the look and the sound. The action runs either way, so it has to
        // cope with a card that has no next level.
        Kit.ShowAvailable(button, tone, isPossible);
        button.onClick.SetListener(() =>
        {
            action();
            ServiceLocator.audioPlayer.PlayUISound(isPossible ? UISoundName.buttonClick : UISoundName.buttonClickFail);
        });
    }

    void Clear()
    {
        ClearTiers();
        attributeGrid.Node.DestroyChildren();
        currentAttributeBars.Clear();
    }

    // At the highest level the buttons stay, and the card's own flow says why nothing happens.
    void OfferUpgrades(Card card)
    {
        // Read once, so that the price handed over on a click is the one written on the button,
        // even if the panel stays open for long.
        var gemOffer = card.GemsRequiredToInstantLevelUp;
        if (card.hasNextLevel)
        {
            var time = card.timeSpanRequiredToLevelUp.ToStringGame(2, shortString: true);
            var coins = card.coinRequiredToLevelUp.ToStringWithCommas();
            upgradeNormalCoinsText.Text = Strings.Format("UpgradeCardWithCoins", coins, time);
            upgradeGemsText.Text = Strings.Format("UpgradeCardWithGems", gemOffer.ToStringWithCommas());
        }
        else
            upgradeNormalCoinsText.Text = upgradeGemsText.Text = Strings.cur["UpgradeCardMaxLevel"];
        Bind(
            upgradeNormalButton,
            Tone.Gold,
            card.hasNextLevel,
            () => card.StartUpgradingCard(ClosePanel, useGems: false, 0)
        );
        Bind(
            upgradeGemsButton,
            Tone.Purple,
            card.hasNextLevel,
            () => card.StartUpgradingCard(ClosePanel, useGems: true, gemOffer)
        );
    }

    void OfferSquadActions(Card card, bool isMine)
    {
        selectButtonPanel.Active = card.canBeSelected;
        selectButtonTextField.Text = Strings.cur[card.cardType == CardType.weaponCard ? "equip" : "select"];
        selectButton.onClick.SetListener(() =>
        {
            card.SelectCard();
            ClosePanel();
        });

        // Swapping needs a hero who is already in the squad and at least one hero who can be
        // selected.
        changeButtonPanel.Active =
            isMine && card is CharacterCard { isSelected: true } && Store.characters.Exists(hero => hero.canBeSelected);
        changeButton.onClick.SetListener(() =>
        {
            var slot = Store.GetSquadMemberIndex(card.cardID);
            // A defence that was lost meanwhile may have shrunk the squad.
            if (slot >= 0)
                MainMenuServiceLocator.changeSquadMemberPanel.Init(Store.GetSquadMember(slot), slot);
            ClosePanel();
        });
    }

    void ShowSheet(PlayerCardAllAttributesVisualData sheet, bool showGains)
    {
        foreach (var attribute in sheet.attributes)
            currentAttributeBars.Add(attributeGrid.Node.AddChild(new AttributeBar()).Init(attribute, showGains));
        squadBonusPanel.Show(sheet.squadBonusText);
        passivePanel.Show(sheet.passiveText);
        activePanel.Show(sheet.activeText);
    }
}
