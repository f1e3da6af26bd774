/*
 * Covers the two ways to fill a squad slot: tapping an empty slot and picking a hero, or selecting
 * a hero and picking a slot. Both popups must empty themselves when they close. The results are
 * read from the figures in the squad tab, which follow the change.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class SquadPopupTests
{
    static ChangeSquadMemberPanel HeroPicker => MainMenuServiceLocator.changeSquadMemberPanel;

    static ReplaceSquadMemberPanel SlotPicker => MainMenuServiceLocator.replaceSquadMemberPanel;

    /// <summary>The third slot is open and empty. Of the heroes outside the squad, the bomber has no weapon.</summary>
    static TestGame WithASpareKnight() =>
        TestGame.InMenu(account =>
        {
            // This rank opens three slots.
            account.Rank = 150;
            foreach (var id in (string[])[CardIds.SwordMan, "SwordManW0", CardIds.BomberMan])
                account.SetCard(id);
        });

    static IEnumerable<string?> Members(TestGame game) =>
        game.Squad.characterSiluettes.Take(3).Select(figure => figure?.characterCard.cardID);

    [Fact]
    public void AnEmptySlotOffersTheHeroesWhoCanJoin()
    {
        using var game = WithASpareKnight();
        game.Tap(game.MiniCard(2));
        // A tap inside the popup must leave it open; the tap far outside, below, closes it without
        // a change.
        game.TapAt(HeroPicker.squadMemberToChangeCardPlace.Position);
        Assert.True(HeroPicker.IsOpen);
        game.TapAt(new(-900, 500));
        game.Play(0.3f);
        Assert.Empty(HeroPicker.allCardsIn);
        Assert.Equal([CardIds.Archer, CardIds.Assassin, null], Members(game));

        game.TapFigure(2);
        // Single also proves that the bomber, who has no weapon, is not offered.
        game.Tap(Assert.Single(HeroPicker.selectableTroopCardsPlace.Node.Children));
        Assert.Equal([CardIds.Archer, CardIds.Assassin, CardIds.SwordMan], Members(game));
        Assert.False(HeroPicker.Node.Active);
    }

    [Fact]
    public void WithNobodyToOfferThereIsOnlyAMessage()
    {
        using var game = TestGame.InMenu(account => account.Rank = 150);
        game.TapFigure(2);
        Assert.Equal(Strings.cur["you_have_no_other_selectable_hero"], game.Message);
        Assert.False(HeroPicker.Node.Active);
    }

    /// <summary>
    /// Slot 0 is taken, so the archer gives way to the newcomer; slot 2 is empty and is simply
    /// filled.
    /// </summary>
    [Theory]
    [InlineData(0, CardIds.SwordMan, null)]
    [InlineData(2, CardIds.Archer, CardIds.SwordMan)]
    public void ASelectedHeroTakesTheTappedSlot(int slot, string first, string? third)
    {
        using var game = WithASpareKnight();
        game.Hero(CardIds.SwordMan).SelectCard();
        game.Play(0.5f);
        var slots = SlotPicker.squadMemberCardsPlace.Node.Children;
        // The locked slots are not offered.
        Assert.Equal(3, slots.Count);
        game.Tap(slots[slot]);
        Assert.Equal([first, CardIds.Assassin, third], Members(game));
        Assert.Empty(SlotPicker.allCardsIn);
    }
}
