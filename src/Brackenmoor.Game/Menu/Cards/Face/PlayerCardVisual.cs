/*
 * Holds the card, place and level of a face and keeps it in step with the player's data. Still and
 * Live build the right kind and run Init, which stores the values, subscribes a live face to
 * changes, draws it and sets its click. Later events lead back to UpdateVisuals or just to the
 * highlight.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The face of a card, wherever one is shown. Make it with <see cref="For"/>, then call <see cref="Init"/> once.</summary>
public abstract partial class PlayerCardVisual : Component
{
    const string WiggleId = "UpgradeComplete";
    const float WiggleDegrees = 1;
    const float WiggleSeconds = 0.2f;

    int _cardLevel = -1;

    public Card card
    {
        get => field ?? throw new InvalidOperationException("The face hasn't been given its card yet.");
        private set;
    }

    public CardPlace cardPlace { get; private set; } = CardPlace.OnCardsRow;
    public CardVisualState state { get; private set; }
    public bool updateVisualOnDataChange { get; private set; }
    /// <summary>
    /// A live face reads the card's present level; a still one keeps the level given to Init, which
    /// is how a star tier can show a level the card hasn't reached.
    /// </summary>
    public int cardLevel => updateVisualOnDataChange ? card.level : _cardLevel;

    protected override bool TakesFrames => false;

    bool ShowsSelection => cardPlace is CardPlace.OnCardsRow or CardPlace.OnSquadPanel;

    /// <summary>A blank face of the card's kind.</summary>
    public static PlayerCardVisual For(Card card) =>
        card.cardType == CardType.weaponCard ? new WeaponCardVisual() : new CharacterCardVisual();

    /// <summary>A face that takes no clicks and stays as it is drawn now.</summary>
    public static PlayerCardVisual Still(Card card, CardPlace place, int? level = null) =>
        For(card).Init(card, place, null, isClickable: false, updateVisualOnDataChange: false, level);

    /// <summary>A face that follows the card. Without an action, a click opens the card's details.</summary>
    public static PlayerCardVisual Live(Card card, CardPlace place, Action? onClick = null) =>
        For(card).Init(card, place, onClick, isClickable: true, updateVisualOnDataChange: true);

    public virtual PlayerCardVisual Init(
        Card card,
        CardPlace cardPlace,
        Action? customClickAction,
        bool isClickable,
        bool updateVisualOnDataChange,
        int? customLevel = null
    )
    {
        (this.card, this.cardPlace) = (card, cardPlace);
        _cardLevel = customLevel ?? card.level;
        nameTextField.Text = card.cardName;
        SetSkinVisuals(card.rarity);
        // From here the property and the parameter can differ: with a custom level the property is
        // false, but the test below reads the parameter and still subscribes. Such a face redraws
        // on events at its fixed level.
        this.updateVisualOnDataChange = updateVisualOnDataChange && customLevel is null;
        if (updateVisualOnDataChange)
        {
            Player.ownedCardChangedEvent.Add(this, OwnedCardChanged);
            Player.upgradingCardChangedEvent.Add(this, UpgradingCardChanged);
        }
        upgradingPanel.onUpgradeComplete.Add(OnUpgradeTimerEnded);
        // Comes after the fields are set, because the state is chosen from card and cardPlace.
        UpdateVisuals();

        button.Enabled = isClickable;
        if (isClickable)
            button.onClick.SetListener(() =>
            {
                (customClickAction ?? DefaultBehaviourOnClick)();
                ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardSelect);
            });
        return this;
    }

    public virtual void OwnedCardChanged(List<string> changedIds)
    {
        if (changedIds.Contains(card.cardID))
            UpdateVisuals();
    }

    public void UpgradingCardChanged()
    {
        // Looks at the card as it is now, so only one being upgraded redraws here. One whose
        // upgrade has ended waits for OwnedCardChanged.
        if (card.isUpgrading)
            UpdateVisuals();
    }

    public void DefaultBehaviourOnClick()
    {
        // A card in the onUpgrade state leads to the shop's upgradingCard anchor, and only from
        // the cards row; elsewhere the click just plays its sound. On the upgrade row the state is
        // onUpgradeRow, which opens the details.
        if (state != CardVisualState.onUpgrade)
            MainMenuServiceLocator.cardInfoPanel.Init(card);
        else if (cardPlace == CardPlace.OnCardsRow)
            MainMenuServiceLocator.mainMenuManager.NavigateTo(MainMenuManagerV2.ShopPanelAnchor.upgradingCard);
    }

    public void OnUpgradeTimerEnded()
    {
        ChangeHighlight(true);
        // Starts at -1 degree and swings to 1 and back until UpdateVisuals kills it by its ID.
        this.Rotated(-WiggleDegrees).TweenRotation(WiggleDegrees, WiggleSeconds).Ease(Ease.Linear).Yoyo().Id(WiggleId);
    }

    public void ChangeHighlight(bool highlight) => highlightOutline.Active = highlight;

    /// <summary>The squad or a hero's weapon changed. Where selection isn't shown, the highlight means something else.</summary>
    protected void FollowSelection()
    {
        if (ShowsSelection)
            ChangeHighlight(card.isSelected);
    }
}
