/*
 * Keeps a figure and a mini card for each squad slot, and the weapon cards of the focused hero.
 * Init follows the tab and the player's rank, then builds the slots; later a new squad size
 * rebuilds them together, while a changed member rebuilds its own slot. Clicking a mini card, or a
 * hero's figure behind the front, leads to FocusOnCharacterAtPlace. That refreshes the weapons
 * through SetWeaponVisualsOfFocusedCharacter, which raises the event that moves the mini cards'
 * highlight.
 */
namespace Brackenmoor.Game.Menu;

/// <summary>The menu's home tab: the squad as figures on a carousel and as mini cards, and the front hero's weapons.</summary>
public sealed partial class SquadPanel : Component
{
    const int SlotCount = 5;

    readonly SquadFigure?[] figures = new SquadFigure?[SlotCount];
    readonly Node?[] miniCards = new Node?[SlotCount];

    /// <summary>How many slots were unlocked when the places were dealt out.</summary>
    int squadSize;

    /// <summary>By slot, whatever its kind.</summary>
    public IReadOnlyList<SquadFigure?> instantiatedCharacterSiluettes => figures;

    public IReadOnlyList<Node?> instantiatedMiniCharacterCards => miniCards;

    /// <summary>By slot; null where no hero stands.</summary>
    public CharacterSiluetteNew?[] characterSiluettes { get; } = new CharacterSiluetteNew?[SlotCount];

    /// <summary>
    /// Refilled for each focused hero. FocusOnCharacterAtPlace takes a filled list as the sign that
    /// the focused slot is already shown.
    /// </summary>
    public List<WeaponCardVisual> instantiatedWeaponCards { get; } = [];

    public CardEvent focusedCharacterChangedEvent { get; } = new();

    static GeneralRules Rules => Store.gameRules.generalRules;

    /// <summary>The rank that each squad size asks for, from size 0.</summary>
    static IReadOnlyList<int> squadSizeRule => Rules.rankRequiredForSquadSize;

    public SquadPanel Init(MainMenuPanelEvent focusedPanelChangedEvent)
    {
        Tab.Follow(focusedPanelChangedEvent, MainMenuManagerV2.MainMenuPanel.Squad, UpdateTabButton);
        Store.playerData.rankChangedEvent.Add(this, FollowSquadSize);
        BuildSlots();
        return this;
    }

    public void UpdateTabButton()
    {
        Tab.Show();
        (TextAndIconRoot.Active, attackButtonsRoot.Active) = (!Tab.isFocusedTab, Tab.isFocusedTab);
    }

    public void OnSelectedSquadMemberChanged(int slot)
    {
        // Comes first because a new squad size deals new places, and BuildSlot reads the slot's
        // place.
        FollowSquadSize();
        BuildSlot(slot);
        characterCardsPlace.Sort();
        SetWeaponVisualsOfFocusedCharacter();
    }

    public void OnSiluetteClick(CharacterSiluetteNew figure)
    {
        ServiceLocator.audioPlayer.PlayUISound(UISoundName.cardSelect);
        var slot = Array.IndexOf(characterSiluettes, figure);
        // Place 0 is the front. The hero there opens its info panel, and one further back is
        // brought forward first.
        if (siluettePlaces[slot] == 0)
            MainMenuServiceLocator.cardInfoPanel.Init(figure.characterCard);
        else
            FocusOnCharacterAtPlace(slot);
    }

    public void SetWeaponVisualsOfFocusedCharacter()
    {
        weaponCardsPlace.Node.DestroyChildren();
        instantiatedWeaponCards.Clear();
        var hero = characterSiluettes[focusedCharacterIndex]?.characterCard;
        weaponTray.Active = hero is not null;
        // A slot without a hero hides the tray and raises no event, so the mini cards' highlight
        // stays as it was.
        if (hero is null)
            return;

        focusedCharacterChangedEvent.Raise(hero);
        foreach (var weapon in hero.weaponsOwned)
        {
            var face = weaponCardsPlace.Node.AddChild(new WeaponCardVisual());
            face.Init(weapon, CardPlace.OnSquadPanel, null, isClickable: true, updateVisualOnDataChange: true);
            instantiatedWeaponCards.Add(face);
        }
        weaponCardsPlace.Sort();
    }

    /// <summary>The slot before the first one without a hero.</summary>
    public int GetHighestUnlockedSlotIndex() => characterSiluettes.TakeWhile(figure => figure is not null).Count() - 1;

    void FollowSquadSize()
    {
        // A rank that leaves the squad size as it was needs no rebuild.
        if (squadSize != Rules.currentSquadSize)
            BuildSlots();
    }

    void BuildSlots()
    {
        // Set before DealPlaces, which wraps by it: with size 3 and the focus on slot 1, slots 0,
        // 1 and 2 get places 2, 0 and 1, while slots 3 and 4 keep their own.
        squadSize = Rules.currentSquadSize;
        DealPlaces();
        // The rule starts at size 0, so it has one entry more than there are slots: 6 ranks
        // describe slots 0 to 4. More than that would overrun the arrays of SlotCount.
        for (var slot = 0; slot < squadSizeRule.Count - 1; slot++)
            BuildSlot(slot);
        characterCardsPlace.Sort();
        // Must come after the slots are built: it reads characterSiluettes, and the new mini cards
        // have to be subscribed to catch the event that lights one of them.
        SetWeaponVisualsOfFocusedCharacter();
    }

    void BuildSlot(int slot)
    {
        figures[slot]?.Node.Destroy();
        miniCards[slot]?.Destroy();
        var (figure, miniCard) = CreateSlot(slot);
        var place = characterPlaces[siluettePlaces[slot]];
        place.AddChild(figure).FitTapArea(place);
        characterCardsPlace.Node.Add(miniCard);
        // The card was just added behind the others; this puts it back in slot order when only one
        // slot is rebuilt.
        miniCard.SiblingIndex = slot;
        (figures[slot], miniCards[slot], characterSiluettes[slot]) = (figure, miniCard, figure as CharacterSiluetteNew);
    }

    (SquadFigure Figure, Node MiniCard) CreateSlot(int slot)
    {
        if (slot >= squadSize)
        {
            // Slot 3 opens with a squad of 4, so its rank stands at index 4.
            var rank = squadSizeRule[slot + 1];
            return (new CharacterSiluetteLocked().Init(rank), new MiniCardLocked().Init(rank));
        }
        if (Store.GetSquadMember(slot) is not { } hero)
            return (new EmptySiluette().Init(slot), new MiniCharacterCard_Empty().Init(slot));

        var figure = new CharacterSiluetteNew().Init(hero);
        figure.onMouseClick.Add(() => OnSiluetteClick(figure));
        return (
            figure,
            new MiniCharacterCardVisual().Init(hero, slot, focusedCharacterChangedEvent, FocusOnCharacterAtPlace)
        );
    }
}
