/*
 * Checks the raid history as the player sees it: the badge and its jump, the rows of both lists,
 * the empty notices and the tab that is kept. Each test builds its own game with the past raids it
 * needs, opens the panel by tapping and reads the rows. Opening the list counts as looking, so the
 * order of looks, restarts and new raids decides which rows are still new.
 */
namespace Brackenmoor.Game.Tests.Progression;

public sealed class HistoryTests
{
    [Fact]
    public void TheBadgeCountsTheRaidsSinceTheLastLook()
    {
        using var game = TestGame.InVillages(account => account.AddPastDefence(new(Stars: 1)));
        Assert.True(game.HistoryButton.amountTextRoot.IsLive);
        Assert.Equal([true], LookAtNewLabels());
        Assert.False(game.HistoryButton.amountTextRoot.IsLive);

        game.ChangeAccount(account =>
        {
            // A negative age puts a raid ahead of the present, here by one and two minutes. The
            // restart five minutes later makes them four and three minutes old, so both fall after
            // the last look.
            account.AddPastDefence(new(Stars: 0) { Age = TimeSpan.FromMinutes(-1) });
            account.AddPastDefence(new(Stars: 2) { Age = TimeSpan.FromMinutes(-2) });
        });
        game.Restart(away: TimeSpan.FromMinutes(5));
        game.Tap(game.Menu.villagesPanelButton);

        Assert.Equal("2", game.HistoryButton.amountText.Text);
        // The first row is the raid already seen, followed by the two new ones. This look marks
        // them as seen, so the next finds none new.
        Assert.Equal([false, true, true], LookAtNewLabels());
        Assert.Equal([false, false, false], LookAtNewLabels());

        // Reads the labels while the panel is open and then closes it. Each call is itself a look
        // and changes what the next one returns.
        List<bool> LookAtNewLabels()
        {
            game.Tap(game.HistoryButton.button);
            var labels = game.FindAll<HistoryPanelDefendInfoRow>().ConvertAll(row => row.newTextField.Active);
            game.Tap(game.History.closeButton);
            return labels;
        }
    }

    [Fact]
    public void TheButtonJumpsOnlyWhenTheCountGrows()
    {
        using var game = TestGame.InVillages(account => account.AddPastDefence(new(Stars: 1)));
        var raid = game.Store.defendHistory[0];

        // The count stays at 1, so nothing moves. With the raid listed twice it grows to 2, and a
        // tenth of a second later the button is caught enlarged.
        Assert.False(JumpsAt([raid]));
        Assert.True(JumpsAt([raid, raid]));

        bool JumpsAt(DefendInfoData[] history)
        {
            game.Store.defendHistory = history;
            game.Play(0.1f);
            return game.HistoryButton.Node.Scale.X > 1;
        }
    }

    /// <summary>
    /// Stars belong to the attacker. Three in the player's own raid win 24 cups, while two in a
    /// raid on the player lose 24. The raid is always marked as conquered, yet a row without stars
    /// must not say so.
    /// </summary>
    [Theory]
    [InlineData(true, 3, "+24", "win", true)]
    [InlineData(true, 0, "-24", "loss", false)]
    [InlineData(false, 2, "-24", "loss", true)]
    [InlineData(false, 0, "+24", "win", false)]
    public void ARowTellsTheRaidFromThePlayersSide(bool own, int stars, string cups, string look, bool conquered)
    {
        // Names with markup in them must lose it, or a player could restyle the rows of others;
        // the last assertion looks for a leftover bracket.
        var raid = new PastRaid(stars, Coins: 12_345, Conquered: true)
        {
            Opponent = "<#FF0000>X",
            Village = "<size=9%>",
        };
        // The same raid goes into both lists, so a mix-up of sides shows in the sign, the colour
        // and the row's art.
        using var game = TestGame.InVillages(account =>
        {
            account.AddPastAttack(raid);
            account.AddPastDefence(raid);
        });

        game.Tap(own ? game.History.AttacksButton : game.HistoryButton.button);

        var row = game.Find<HistoryRow>();
        Assert.Equal(cups + "<sprite name=Cup>", row.rankChangeTextField.Text);
        Assert.Equal(look == "win" ? Palette.Green : Palette.Red, row.rankChangeTextField.Color);
        Assert.Equal(Art.Get($"ui/kit/row.{look}"), row.bg.Sprite);
        Assert.Equal(conquered, row.conqueredTextField.Active);
        Assert.Equal(stars, row.stars.Count(star => star.Sprite == Art.Get("ui/icons/star")));
        // The two kinds of row hold the opponent and the coins in differently named fields, so
        // they are picked by type.
        var (opponent, coins) = row switch
        {
            HistoryPanelAttackInfoRow attack => (attack.defenderTextField, attack.coinsLootedTextField),
            HistoryPanelDefendInfoRow defence => (defence.attackerTextField, defence.coinsLostTextField),
            _ => throw new InvalidOperationException("A row is an attack or a defence."),
        };
        Assert.Equal("12345<sprite name=Coin>", coins.Text);
        // No age is set on the raid above, so three hours is the default of PastRaid.
        Assert.Equal(("3h ago", "1"), (row.timeTextField.Text, row.villageLevelTextField.Text));
        Assert.DoesNotContain('<', opponent.Text + row.villageTextField.Text);
    }

    [Fact]
    public void AnAbandonedRaidIsListedAndLeadsToItsDefender()
    {
        using var game = TestGame.InRaid();
        // Restarting in the middle of the raid leaves it without a result, and it must be listed
        // all the same.
        game.Restart();
        game.Tap(game.Menu.villagesPanelButton);
        game.Tap(game.History.AttacksButton);
        var row = game.Find<HistoryPanelAttackInfoRow>();
        Assert.Equal(2, game.FindAll<HistoryPanelCardCouple>().Count);

        game.Tap(row.ProfileButton);

        Assert.True(game.Profile.IsOpen);
        Assert.Equal(row.defenderTextField.Text, game.Profile.playerNameField.Text);
    }

    [Fact]
    public void EmptyListsSaySoAndTheTabIsKept()
    {
        using var game = TestGame.InVillages();
        game.Tap(game.HistoryButton.button);
        Assert.Contains(Strings.cur["history_defences_empty"], game.Texts);

        // The panel opened on defences. After a switch to attacks it must reopen there, showing
        // that notice and not the other.
        game.Tap(game.History.attackHistoryTabButton);
        game.Tap(game.History.closeButton);
        game.Tap(game.HistoryButton.button);

        Assert.Contains(Strings.cur["history_attacks_empty"], game.Texts);
        Assert.DoesNotContain(Strings.cur["history_defences_empty"], game.Texts);
    }
}
