/*
 * Tests the squad tab's carousel, in which each slot's figure stands on one of five places and
 * place 0 is the front. Tapping a figure or its small card turns the unlocked slots round until
 * that one is in front, and its hero's weapons are listed. Rank decides how many slots take part;
 * locked ones stay behind. Further tests check that figures follow their cards' levels, that the
 * front figure does not cover the levels behind it, and that the scene slides along with the tab.
 */
using SkiaSharp;

namespace Brackenmoor.Game.Tests.Menu;

public sealed class SquadTabTests
{
    /// <summary>
    /// Ranks at which three and all five slots are open.
    /// </summary>
    const int ThreeSlots = 150;
    const int FiveSlots = 2000;

    static TestGame WithThreeHeroes(int rank = ThreeSlots) =>
        TestGame.InMenu(account =>
        {
            account.Rank = rank;
            account.SetSquad("ArcherW0", "AssassinW0", "AxeManW2");
            // Gives the axeman a second weapon beside the equipped one, so that a test can switch
            // between them.
            account.SetCard("AxeManW0");
        });

    /// <summary>
    /// Here places[slot] is the place where that slot's figure stands: [1, 2, 0, 3, 4] puts slot 2
    /// in front.
    /// </summary>
    static void AssertEveryFigureStandsOnItsOwnPlace(TestGame game, int[] places)
    {
        Assert.Equal(places, game.Squad.siluettePlaces);
        foreach (var (slot, index) in places.Index())
        {
            var figure = Assert.Single(game.Squad.characterPlaces[index].Children);
            Assert.Same(game.SquadFigure(slot).Node, figure);
            // Being the place's child is not enough; at its origin and in its normal size, the
            // figure has also finished moving.
            Assert.True(figure.LocalPosition.Length() < 0.001f && MathF.Abs(figure.Scale.X - 1) < 0.001f);
        }
    }

    [Fact]
    public void SlotsAreHeldEmptyOrLockedByRank()
    {
        using var game = TestGame.InMenu(account => account.Rank = ThreeSlots);
        Assert.Equal(
            [CardIds.Archer, CardIds.Assassin, null, null, null],
            game.Squad.characterSiluettes.Select(figure => figure?.characterCard.cardID)
        );
        Assert.IsType<EmptySiluette>(game.SquadFigure(2));
        // Here the answer is 1, the last slot with a hero, although slot 2 is open and empty.
        Assert.Equal(1, game.Squad.GetHighestUnlockedSlotIndex());

        var text = Assert.IsType<CharacterSiluetteLocked>(game.SquadFigure(3)).textField.Text;
        // The rule is indexed by squad size and not by slot: slot 3 is the fourth, so it needs the
        // rank for a squad of 4.
        Assert.Contains($"{game.Store.gameRules.generalRules.rankRequiredForSquadSize[4]}", text);
        Assert.Equal(text, game.MiniCard(3).Get<MiniCardLocked>()?.textField.Text);
        game.Tap(game.MiniCard(3));
        Assert.Equal(text, game.Message);
    }

    [Fact]
    public void ATappedFigureComesToTheFrontPlaceByPlaceAndASecondTapOpensItsCard()
    {
        using var game = WithThreeHeroes();
        game.TapFigure(2, thenPlay: 0.25f);
        // On its way from place 2 to the front the figure passes place 1, and does not cut
        // straight across.
        Assert.True(Vector2.Distance(game.Squad.characterPlaces[1].Position, game.SquadFigure(2).Node.Position) < 1.5f);
        game.Play(0.55f);
        // Two turns by one place among the three open slots: slot 0 goes from 0 over 2 to 1, slot
        // 1 from 1 over 0 to 2. The locked slots 3 and 4 do not move.
        AssertEveryFigureStandsOnItsOwnPlace(game, [1, 2, 0, 3, 4]);
        Assert.Equal(
            CardIds.WeaponsOf(CardIds.AxeMan),
            game.Squad.instantiatedWeaponCards.Select(face => face.card.cardID)
        );
        Assert.Equal(
            [false, false, true],
            game.FindAll<MiniCharacterCardVisual>().Select(card => card.selectHighlight.Active)
        );
        Assert.Empty(game.FindAll<CardInfoPanel>());

        game.TapFigure(2);
        Assert.Single(game.FindAll<CardInfoPanel>());
    }

    [Fact]
    public void TheCarouselSettlesAfterBeingTurnedAndChangedInMidTurn()
    {
        using var game = WithThreeHeroes();
        game.Tap(game.MiniCard(2), thenPlay: 0.1f);
        // Each new request comes a tenth of a second after the last, before the turn under way can
        // finish. The last one, for slot 1, must win.
        game.Tap(game.MiniCard(1), thenPlay: 0.1f);
        game.Store.ChangeSquadMember(1, null);
        game.Squad.FocusOnCharacterAtPlace(1);
        game.Play(1);
        AssertEveryFigureStandsOnItsOwnPlace(game, [2, 0, 1, 3, 4]);
        // The slot in front was emptied in mid-turn, so there is no hero whose weapons could be
        // listed.
        Assert.Empty(game.Squad.instantiatedWeaponCards);
    }

    [Fact]
    public void ARankChangeDealsThePlacesAnew()
    {
        using var game = WithThreeHeroes();
        game.TapFigure(2);
        game.ChangeAndSync(account => account.Rank = FiveSlots);
        // Slot 2 stays in front while the ring grows to five: a slot's place is (slot - 2) modulo
        // 5, which gives slot 0 place 3.
        AssertEveryFigureStandsOnItsOwnPlace(game, [3, 4, 0, 1, 2]);
        Assert.IsType<EmptySiluette>(game.SquadFigure(4));

        game.ChangeAndSync(account => account.Rank = 0);
        // Slot 2 is locked now and cannot stay in front, so the focus falls back to slot 0 and
        // every slot stands on the place of its own number.
        AssertEveryFigureStandsOnItsOwnPlace(game, [0, 1, 2, 3, 4]);
        Assert.IsType<CharacterSiluetteLocked>(game.SquadFigure(2));
        Assert.Equal("ArcherW0", game.Squad.instantiatedWeaponCards[0].card.cardID);
    }

    [Fact]
    public void AFigureFollowsItsWeaponAndItsLevel()
    {
        using var game = WithThreeHeroes();
        var hero = game.Hero(CardIds.AxeMan);
        var figure = Assert.IsType<CharacterSiluetteNew>(game.SquadFigure(2));
        var axe = hero.weaponsOwned[0];
        axe.SelectCard();
        Assert.Same(Art.Get("weapons/axeman/w0", 0), figure.Body?.weaponRenderer.Sprite);

        // The picture depends on the stars a level gives, not on the level itself, so the level is
        // looked up from the star.
        axe.SetLevelAndCollectedCardAmount(axe.GetLevelForStar(2), 1);
        hero.SetLevelAndCollectedCardAmount(hero.levelMax, 1);
        Assert.Same(Art.Get("weapons/axeman/w0", 2), figure.Body?.weaponRenderer.Sprite);
        Assert.Same(Art.Get("heroes/axeman/body", 3), figure.Body?.bodySpriteRenderer.Sprite);
        Assert.Equal(Strings.cur["max"], figure.levelPanel.cardAmountTextField.Text);
        Assert.Equal([3f, 2f, 1f], figure.levelPanel.stars.Select(star => star.value));

        // A hero without a weapon keeps his figure but loses its body.
        hero.selectedWeapon = null;
        Assert.Null(figure.Body);
    }

    public static TheoryData<string> Heroes => [.. CardIds.Heroes];

    // The figure in front is the largest, and the weapon in its hand reaches out over the places behind it. What it
    // hides of a level is what changes of the level's own pixels when the figure is gone.
    [Theory]
    [MemberData(nameof(Heroes))]
    public void NoFigureInFrontHidesTheLevelOfAFigureBehind(string front)
    {
        const float MostHidden = 0.02f; // Of the level's pixels; its soft edges show a little of what lies behind.
        using var game = TestGame.InMenu(account =>
        {
            account.Rank = FiveSlots;
            account.SetAllCards(level: 99);
            // The hero under test takes slot 0, in front; four others fill the places behind.
            account.SetSquad([
                .. CardIds.Heroes.Where(id => id != front).Take(4).Prepend(front).Select(id => id + "W0"),
            ]);
        });
        var levels = Enumerable
            .Range(1, 4)
            .Select(slot => Assert.IsType<CharacterSiluetteNew>(game.SquadFigure(slot)).levelPanel.Node)
            .ToList();
        var body = Assert.IsType<CharacterSiluetteNew>(game.SquadFigure(0)).Body!.Node;
        // Without the front body, one picture is taken with the levels and one without. The pixels
        // that differ are those the levels really colour, soft edges included.
        body.Active = false;
        using var bare = Renderer.Capture(game.Stage);
        levels.ForEach(level => level.Active = false);
        using var withoutLevels = Renderer.Capture(game.Stage);
        // Shown again before the weapons are tried, or every level pixel would count as hidden.
        levels.ForEach(level => level.Active = true);
        var footprint = Changed(bare, withoutLevels);

        foreach (var weapon in game.Hero(front).weaponsOwned)
        {
            weapon.SelectCard();
            body = Assert.IsType<CharacterSiluetteNew>(game.SquadFigure(0)).Body!.Node;
            using var armed = Renderer.Capture(game.Stage);
            // Pixels that the armed figure changes count only where they belong to a level. With a
            // footprint of 5000 pixels, up to 100 may be hidden.
            var hidden = Changed(armed, bare).Intersect(footprint).Count();
            Assert.True(
                hidden <= MostHidden * footprint.Count,
                $"{weapon.cardID} hides {hidden} of {footprint.Count} pixels."
            );
        }
    }

    /// <summary>
    /// Gives the coordinates at which two pictures differ. The bounds come from the first, so both
    /// must have the same size.
    /// </summary>
    static HashSet<(int, int)> Changed(SKBitmap one, SKBitmap other)
    {
        var changed = new HashSet<(int, int)>();
        for (var y = 0; y < one.Height; y++)
        for (var x = 0; x < one.Width; x++)
            if (one.GetPixel(x, y) != other.GetPixel(x, y))
                changed.Add((x, y));
        return changed;
    }

    [Fact]
    public void TheFiguresSlideAwayWithTheTab()
    {
        using var game = WithThreeHeroes();
        // The position is read once, before the slide. Converting the same point again in
        // mid-slide shows that the camera's view moves with the tab, by exactly the tab's own
        // offset.
        var front = game.SquadFigure(0).Node.Position;
        var atHome = Camera.Main!.WorldToCanvas(front);
        game.Tap(game.Menu.troopsPanelButton, thenPlay: 0.2f);
        Assert.Equal(atHome.X + game.Squad.Node.Position.X, Camera.Main.WorldToCanvas(front).X, tolerance: 0.1);
    }
}
