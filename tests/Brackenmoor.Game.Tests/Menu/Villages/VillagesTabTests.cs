/*
 * Checks the villages tab as a whole: what each slot shows, the alerts for raids that ended, the
 * badge, the colour of the tab and the sum above the cards. Most changes reach the client as a
 * snapshot, through ChangeAndSync or a push, and not through a tap. AssertSlots compares the
 * places in order with a row of words; a place with a village has no NextVillageCard, so its
 * expected text is null.
 */
namespace Brackenmoor.Game.Tests.Menu;

public sealed class VillagesTabTests
{
    /// <summary>
    /// With 100 cups there is room for two villages. If the second stands in slot 1's place, as in
    /// the first case, slot 1 is free; if it stands in slot 2, the room is used up and slot 1 names
    /// 450 cups.
    /// </summary>
    [Theory]
    [InlineData(0, "village free 450 1350 2700")]
    [InlineData(2, "village 450 village 1350 2700")]
    public void SlotsWithoutAVillageAreFreeOrNameTheCupsThatUnlockThem(int ownedSlot, string slots)
    {
        using var game = TestGame.InVillages(account =>
        {
            account.Rank = 100;
            account.SetVillage(ownedSlot);
        });

        AssertSlots(game, slots);
    }

    /// <summary>
    /// A lost slot 1 turns free, while a lost slot 2 names 450 cups just as slot 1 does. In both
    /// cases the player may own a new village again.
    /// </summary>
    [Theory]
    [InlineData(1, "village free 450 1350 2700")]
    [InlineData(2, "village 450 450 1350 2700")]
    public void ALostVillageIsToldOnceAndCountsNoMore(int slot, string slots)
    {
        using var game = TestGame.InVillages(account =>
        {
            account.Rank = 100;
            account.SetVillage(0, coins: 40);
            account.SetVillage(slot, coins: 500);
            account.RenameVillage(slot, "Fenwick");
        });

        // The attacker's name carries a size tag, which the alert must show as plain characters
        // and not obey.
        game.ChangeAndSync(account => account.EndDefence(slot, conquered: true, attackerName: "<size=900%>X"));

        Assert.Contains(
            Strings.Format("village_pan_got_conquered", RichText.Literal("<size=900%>X"), "Fenwick", 120, 7),
            game.Texts
        );
        AssertSlots(game, slots);
        // The bar holds the 40 coins of the village that is left; the 500 of the lost one are gone
        // from the sum.
        Assert.Equal("40", game.Menu.villagesPanel.accumulatedCoinsBar.coinAmountText.Text);
        Assert.True(game.Player.canOwnNewVillage);

        // A later sync that changes something else must cost one request. More would mean that the
        // loss is still being acted on.
        game.Backend.Requests.Clear();
        game.ChangeAndSync(account => account.Coins++);
        Assert.Single(game.Backend.Requests);
        game.AssertAFreshLoginAgrees();
    }

    [Fact]
    public void EveryRaidThatEndsInOneSnapshotGetsItsAlert()
    {
        using var game = TestGame.InVillages(account =>
        {
            account.VillagePoints = 6;
            for (var slot = 0; slot < 4; slot++)
                account.SetVillage(slot);
            account.Besiege(0);
            account.Besiege(1);
        });
        var badge = game.Menu.villagesPanel.Badge;
        // Red counts the two sieges. Once they are over the badge turns green and shows 3, as many
        // as there are villages left.
        Assert.Equal(("2", true, false), (badge.textField.Text, badge.redBg.Active, badge.greenBg.Active));

        // Slot 2 was never besieged as far as the client knew, yet its loss needs an alert like
        // the other two.
        game.ChangeAndSync(account =>
        {
            account.EndDefence(0, defended: true);
            account.EndDefence(1);
            account.EndDefence(2, conquered: true);
        });

        Assert.Equal(3, game.FindAll<PopupPanelAutoResize>().Count);
        Assert.Contains(Strings.Format("village_pan_got_defended", "GRIMWALD", game.Village(0).name, 7), game.Texts);
        Assert.Contains(Strings.Format("village_pan_got_raided", "GRIMWALD", game.Village(1).name, 120, 7), game.Texts);
        Assert.Equal(("3", false, true), (badge.textField.Text, badge.redBg.Active, badge.greenBg.Active));
    }

    [Fact]
    public void ARivalsRaidPlaysOutOnTheTabAndIsNotToldTwice()
    {
        using var game = TestGame.InVillages();
        game.ChangeAccount(account => account.InviteRaids());
        game.PlayUntil(() => game.VillageCard(0).underAttackTextPlace.Active);

        game.PassTime(TimeSpan.FromSeconds(game.Store.gameRules.generalRules.gamePlayDuration));
        Assert.False(game.VillageCard(0).underAttackTextPlace.Active);
        // Closes the alert for the raid that has just ended, so that an alert found later can't be
        // this one.
        game.Tap(game.Find<PopupPanelAutoResize>().buttonYes);

        // A siege that ends with no record of its own finds only the old one.
        game.Village(0).under_attack_data = new() { start_time = game.Now.LocalTime2ServerTime() };
        // The blank summary names no attack, which ends the siege set by hand above. The newest
        // record is still that of the raid already told, so nothing may open.
        game.Store.SyncData(new() { villages_sum_data = [new()] });
        game.Play(0.5f);
        Assert.Empty(game.FindAll<PopupPanelAutoResize>());
    }

    /// <summary>
    /// The snapshot brings a village the client has never held. Its card must show the stored level
    /// 3 as 4, and its coins must be collectable at once.
    /// </summary>
    [Fact]
    public void AVillageThatAppearsInASnapshotIsFetchedAndShown()
    {
        using var game = TestGame.InVillages();

        game.ChangeAndSync(account => account.SetVillage(1, level: 3, coins: 500));

        Assert.Equal("4", game.VillageCard(1).villageLevelTextField.Text);
        game.Tap(game.VillageCard(1).collectCoinsButton);
        game.AssertAFreshLoginAgrees();
    }

    /// <summary>
    /// One full village out of two isn't enough for gold; after four hours the first is full as
    /// well.
    /// </summary>
    [Fact]
    public void TheTabIsGoldWhileEveryVillageIsFull()
    {
        using var game = TestGame.InVillages(account => account.SetVillage(1, coins: 600));
        var tab = game.Menu.villagesPanelButton.image;
        Assert.Same(MenuTab.mainMenuTabHighlighted, tab?.Sprite);

        game.PassTime(TimeSpan.FromHours(4));
        Assert.Same(MenuTab.mainMenuTabHighlighted_Gold, tab?.Sprite);

        game.Tap(game.VillageCard(0).collectCoinsButton);
        Assert.Same(MenuTab.mainMenuTabHighlighted, tab?.Sprite);
        // One village is empty and the other full, and as both hold the same amount the bar stands
        // at half.
        Assert.Equal(0.5f, game.Menu.villagesPanel.accumulatedCoinsBar.slider.Value);
    }

    /// <summary>
    /// The sum and the cards must round alike, or they would differ by a coin at some moments. Four
    /// levels give four different rates, and 2800 cups are enough for the slot that asks for 2700.
    /// </summary>
    [Fact]
    public void TheSumAboveTheVillagesIsAlwaysWhatTheirCardsShow()
    {
        int[] levels = [11, 9, 6, 3];
        using var game = TestGame.InVillages(account =>
        {
            account.Rank = 2800;
            foreach (var (slot, level) in levels.Index())
                account.SetVillage(slot, level);
        });

        // Frames of uneven lengths land on every fraction of a second.
        for (var frame = 0; frame < 240; frame++)
        {
            // The remainder is taken before the product, so the lengths run from 0.11 s to 0.428 s
            // and repeat after seven frames. The 240 frames cover about 64 seconds.
            game.Frame(0.11f + frame % 7 * 0.053f);
            Assert.Equal(game.TaxesFigure, levels.Index().Sum(village => game.CollectFigure(village.Index)));
        }
        // Without coins the comparisons above would hold trivially, as zero equals zero.
        Assert.True(game.TaxesFigure > 0);
    }

    /// <param name="slots">A word for each: "village", "free", or the cups that unlock it.</param>
    static void AssertSlots(TestGame game, string slots) =>
        Assert.Equal(
            slots
                .Split(' ')
                .Select(word =>
                    word switch
                    {
                        "village" => null,
                        "free" => Strings.cur["emptyVillageCardText"],
                        _ => Strings.Format("nextVillageCardTextFormat", int.Parse(word, provider: null)),
                    }
                ),
            game.Menu.villagesPanel.villageCardsParent.Select(place =>
                place.Children.Single().Get<NextVillageCard>()?.text.Text
            )
        );
}
