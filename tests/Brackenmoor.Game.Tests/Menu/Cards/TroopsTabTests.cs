/*
 * Checks the troops tab and the card details that open from it: states, stars and highlights on
 * the faces, the badge, the counts of found cards and the marks for tiers. Accounts are set up
 * with exact levels, because most expectations follow from a card's level. Some tests tap a face
 * to open the details as a player would; others call CardDetails.Init directly to choose the card
 * and level shown. Geometry is compared in world space, so that nodes under different parents can
 * be measured against each other.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class TroopsTabTests
{
    [Fact]
    public void AFaceShowsWhetherItsCardIsOwnedFindableOrLocked()
    {
        using var game = TestGame.InTroops(account => account.SetCard("Archer", level: 9));

        Assert.Equal(
            [CardVisualState.normal, CardVisualState.notFound, CardVisualState.rankNotEnough],
            ((string[])["Archer", "AssassinW1", "SwordMan"]).Select(id => game.TroopFace(id).state)
        );
        // Level 9 fills two stars and a quarter of the third. The sockets run the other way: only
        // the star that isn't full shows one.
        Assert.Equal([1, 1, 0.25f], game.TroopFace("Archer").stars.Select(star => star.FillAmount));
        Assert.Equal([false, false, true], game.TroopFace("Archer").sockets.Select(socket => socket.Node.Active));
    }

    /// <summary>A star, and the level badge, is a disc as wide as its picture: where two discs meet, one hides the other.</summary>
    [Fact]
    public void AHalfEarnedStarShowsWholeBesideTheOthersAndTheLevel()
    {
        using var game = TestGame.InTroops(account => account.SetCard("ArcherW0", level: 2));
        var face = game.TroopFace("ArcherW0");
        Assert.Equal([0.5f, 0, 0], face.stars.Select(star => star.FillAmount));

        Node[] discs = [.. face.stars.Select(star => star.Node), face.levelTextField.Node.Parent!];
        // Compares each pair once: three stars and the badge make four discs and six pairs. Two
        // discs are clear of each other when their middles are at least the sum of their radii
        // apart, which is half the sum of their widths.
        for (var i = 0; i < discs.Length; i++)
        for (var j = i + 1; j < discs.Length; j++)
            Assert.True(
                Vector2.Distance(Middle(discs[i]), Middle(discs[j])) >= (Width(discs[i]) + Width(discs[j])) / 2,
                $"Disc {i} meets disc {j}, where the last is the level."
            );

        static Vector2 Middle(Node node) => node.ToWorld(node.Rect.Center);

        // Measured between two corners after the move to world space, so the scale of the parents
        // is included.
        static float Width(Node node) =>
            Vector2.Distance(node.ToWorld(node.Rect.Min), node.ToWorld(new(node.Rect.XMax, node.Rect.YMin)));
    }

    [Fact]
    public void EquippingMovesTheHighlightOnlyWhereSelectionIsShown()
    {
        using var game = TestGame.InTroops();
        game.AskToUpgrade("ArcherW0");
        game.PassTime(TimeSpan.FromMinutes(1));
        // The same card as the one equipped below, but placed in the shop, where its outline must
        // stay off.
        var inShop = PlayerCardVisual.Still(game.Store.allCardsDict["ArcherW2"], CardPlace.Shop);

        // Scrolls the list to bring ArcherW2 within reach, then lets it come to rest before the
        // tap.
        game.Drag(Vector2.Zero, new(0, 300));
        game.Play(2);
        game.Tap(game.TroopFace("ArcherW2").button);
        game.Tap(game.CardDetails.selectButton);

        Assert.Equal(
            [false, true, true, false],
            new[] { game.TroopFace("ArcherW1"), game.TroopFace("ArcherW2"), game.UpgradingFace, inShop }.Select(face =>
                face.highlightOutline.Active
            )
        );
    }

    [Fact]
    public void ANewHeroJoinsTheOwnedListAndCountsOnTheBadgeUntilItIsLookedAt()
    {
        using var game = TestGame.InTroops(account => account.SetCard("Assassin", copies: 9));
        var tab = game.Menu.TroopsPanel;
        Assert.Equal(("2", true), (tab.notification.textField.Text, tab.notification.greenBG.Active));

        // Hands over a whole collection, the owned cards and one more, as the setter replaces all
        // of it. The new hero has level 0 and one copy.
        game.Player.SetAllOwnedCardsData(new(game.Player.ownedCards) { ["AxeMan"] = new(0, 1) });
        Assert.Equal(
            ["Archer", "Assassin", "AxeMan"],
            tab.ownedTroopsPanel.Node.GetAllInChildren<CardRow>().Select(row => row.Hero.cardID)
        );
        // The badge shows one number at a time. A new card takes over with a yellow 1 from the
        // green 2, and green returns once the card has been looked at.
        Assert.Equal(("1", true), (tab.notification.textField.Text, tab.notification.yellowBG.Active));
        Assert.True(game.TroopFace("AxeMan").newText.Active);

        game.Tap(game.TroopFace("AxeMan").button);
        Assert.Equal((false, true), (game.TroopFace("AxeMan").newText.Active, tab.notification.greenBG.Active));
    }

    [Fact]
    public void TheCardsFoundCountTheCollectionAfterAReveal()
    {
        using var game = TestGame.InShop();
        var (tab, all) = (game.Menu.TroopsPanel, game.Store.allCards.Count);
        var before = game.Player.ownedCards.Count;

        game.BuyFromStore(game.Find<ExplodingOfferButton>().button);
        game.SkipReveal();

        var owned = game.Player.ownedCards.Count;
        // The offer must bring two cards that the account didn't have. Without new cards the
        // counts below would hold even if the tab were never refreshed.
        Assert.Equal(before + 2, owned);
        Assert.Equal(
            (Strings.Format("found_cards", owned, all), Strings.Format("not_found_cards", all - owned, all)),
            (tab.ownedTroopsCountTextField.Text, tab.notOwnedTroopsCountTextField.Text)
        );
    }

    /// <summary>
    /// FindIndex gives -1 when no mark is active. At level 3 the card is in tier 0 and level 4
    /// would reach tier 1, so that one is marked. From 5 the next level stays in the same tier, and
    /// 12 is in the last one. When a level to show is given, here 7, there are no marks and no
    /// upgrade button.
    /// </summary>
    [Theory]
    [InlineData(3, null, 0, 1)]
    [InlineData(5, null, 1, -1)]
    [InlineData(12, null, 3, -1)]
    [InlineData(3, 7, -1, -1)]
    public void TheDetailsMarkTheCardsTierAndTheOneThatItsNextLevelReaches(int level, int? shown, int tier, int next)
    {
        using var game = TestGame.InTroops(account => account.SetCard("Archer", level));

        var details = game.CardDetails.Init(game.Store.allCardsDict["Archer"], shown);

        Assert.Equal(tier, Array.FindIndex(details.cardSelectedIndicators, mark => mark.Active));
        Assert.Equal(next, Array.FindIndex(details.cardUpgradeableIndicators, mark => mark.Active));
        Assert.Equal(shown is null, details.upgradeButtonPanel.Active);
    }

    [Fact]
    public void TheMarkOfTheNextLevelCoversNoNameAndNoLevel()
    {
        using var game = TestGame.InTroops();
        // A wood card, whose last tier has the widest level.
        var card = game.Store.allCardsDict["Assassin"];
        // Guards the choice of card: its last tier must read 13, two digits, or the widest text
        // would go untested.
        Assert.Equal(13, card.GetLevelForStar(StarTiers.MaxStars) + 1);
        for (var level = 0; level < card.levelMax; level++)
        {
            // Sets the level on the card itself, so each round needs no new account. The details
            // are closed at the end of the round, before the next Init opens them.
            card.SetLevelAndCollectedCardAmount(level, 0);
            var details = game.CardDetails.Init(card);
            game.Play(1);
            // Names count with their whole node, but levels only with the area that their letters
            // fill, moved into world space.
            Rect[] texts =
            [
                .. details.cardVisualInstances.Select(face => face!.nameTextField.Node.WorldRect),
                .. details.cardLevelsTextFields.Select(label => label.TextRect.Transformed(label.Node.WorldMatrix)),
            ];
            // At a level whose successor stays in the same tier no mark is active, and there is
            // nothing to compare.
            foreach (var mark in details.cardUpgradeableIndicators.Where(mark => mark.Active))
                Assert.DoesNotContain(texts, mark.WorldRect.Overlaps);
            game.Tap(details.closeButton);
        }
    }

    [Fact]
    public void DetailsThatOpenWhileTheLastOnesCloseStayOpen()
    {
        using var game = TestGame.InTroops();
        game.Tap(game.TroopFace("Archer").button);
        var openings = 0;
        // Added after the first details have opened, so only the second opening is counted.
        game.CardDetails.onPanelOpenAnimCompleted.Add(() => openings++);

        // With no time played, the first details are still closing when Init opens the next. A
        // close that went on would hide the new card or clear its attribute bars.
        game.Tap(game.CardDetails.closeButton, thenPlay: 0);
        game.CardDetails.Init(game.Store.allCardsDict["Assassin"]);
        game.Play(1);

        Assert.Contains("Assassin (LV 1)", game.Texts);
        Assert.NotEmpty(game.CardDetails.currentAttributeBars);
        Assert.Equal(1, openings);
    }
}
