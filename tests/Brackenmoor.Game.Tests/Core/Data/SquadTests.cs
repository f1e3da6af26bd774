/*
 * Checks which heroes and weapons fill the squad's slots after a login, a rank change, a purchase
 * or an upgrade. The tests log in with a list of owned cards and a stored squad, perform one
 * action, and compare the slots as text, in which "-" marks a gap. A hero needs to be owned, armed
 * and not away for an upgrade to stand in a slot, and rank limits how many may stand there.
 */
namespace Brackenmoor.Game.Tests.Core;

/// <summary>Who stands in the squad, through logins, rank changes, grants and upgrades.</summary>
public sealed class SquadTests : PlayerStateTest
{
    /// <summary>
    /// Two cards are incomplete on purpose: HammerMan has no weapon, and SwordManW0 has no owned
    /// hero.
    /// </summary>
    const string Owned = "Archer ArcherW0 ArcherW1 Assassin AssassinW0 AxeMan AxeManW1 HammerMan SwordManW0";
    const string Starters = "Archer,ArcherW0 Assassin,AssassinW0";
    const string Three = Starters + " AxeMan,AxeManW1";

    /// <summary>
    /// A repeated hero leaves a gap instead of moving the others up. When no stored entry is
    /// usable, the two starters step in, even at rank 0, which otherwise keeps one hero. A starter
    /// that is being upgraded is left out, and an upgrading weapon is replaced by the hero's other
    /// one.
    /// </summary>
    [Theory]
    [InlineData("AxeMan,AxeManW1 Archer,ArcherW1", 800, null, "AxeMan,AxeManW1 Archer,ArcherW1")]
    [InlineData("AxeMan,AxeManW1 Archer,ArcherW1", 0, null, "AxeMan,AxeManW1")]
    [InlineData("Archer,ArcherW0 Archer,ArcherW1 AxeMan,AxeManW1", 800, null, "Archer,ArcherW0 - AxeMan,AxeManW1")]
    [InlineData("AxeMan AxeMan,AxeManW1,x AxeManW1,AxeMan Nobody,AxeManW1 AxeMan,AxeManW0", 0, null, Starters)]
    [InlineData("", 800, "Assassin", "Archer,ArcherW0")]
    [InlineData("", 800, "ArcherW0", "Archer,ArcherW1 Assassin,AssassinW0")]
    public void LoginRestoresWhatIsUsableOfTheStoredSquad(string stored, int rank, string? upgrading, string squad)
    {
        LogIn(Owned, stored, rank, upgrading);

        Assert.Equal(squad, Squad);
    }

    [Fact]
    public void ALowerRankTrimsFromTheEndButOnlyByCount()
    {
        LogIn(Owned, Three);
        Player.Rank = 100;
        Assert.Equal(Starters, Squad);

        LogIn(Owned, Three);
        // With the middle slot empty only two heroes are left, which rank 100 allows, so the hero
        // in the third slot stays although its index is beyond that number.
        Store.ChangeSquadMember(1, null);
        Player.Rank = 100;
        Assert.Equal("Archer,ArcherW0 - AxeMan,AxeManW1", Squad);
    }

    /// <summary>
    /// AxeMan fails when the rank's two places are taken or he is being upgraded. Archer is already
    /// in, HammerMan is unarmed and SwordMan is not owned.
    /// </summary>
    [Theory]
    [InlineData("AxeMan", 300, null, Three)]
    [InlineData("AxeMan", 100, null, Starters)]
    [InlineData("AxeMan", 300, "AxeMan", Starters)]
    [InlineData("Archer", 300, null, Starters)]
    [InlineData("HammerMan", 300, null, Starters)]
    [InlineData("SwordMan", 300, null, Starters)]
    public void OnlyAHeroWhoCanFightTakesAFreeSlot(string hero, int rank, string? upgrading, string squad)
    {
        LogIn(Owned, Starters, rank, upgrading);

        Player.ArrangeSquadMembers(Hero(hero));

        Assert.Equal(squad, Squad);
    }

    /// <summary>
    /// The hero's other weapon is tried first, then another hero who can fight, in the same slot.
    /// If neither exists, the slot stays empty. A weapon that was not in use changes nothing.
    /// </summary>
    [Theory]
    [InlineData(Starters, "ArcherW0", "Archer,ArcherW1 Assassin,AssassinW0")]
    [InlineData(Starters, "ArcherW1", Starters)]
    [InlineData(Starters, "AssassinW0", "Archer,ArcherW0 AxeMan,AxeManW1")]
    [InlineData(Starters, "Archer", "AxeMan,AxeManW1 Assassin,AssassinW0")]
    [InlineData(Three, "AssassinW0", "Archer,ArcherW0 - AxeMan,AxeManW1")]
    public void ACardThatGoesOffToBeUpgradedIsReplaced(string before, string id, string after)
    {
        LogIn(Owned, before);
        var card = Store.allCardsDict[id];

        // Set before DeselectCard, so the card already counts as away when a replacement is
        // sought.
        Player.upgradingCard = new() { card = card };
        card.DeselectCard();

        Assert.Equal(after, Squad);
        Assert.False(card.canBeSelected);
        Assert.DoesNotContain(Store.characters, hero => hero.selectedWeapon == card);
    }

    [Fact]
    public void AWeaponCanBeEquippedOnlyOnAnOwnedHero()
    {
        LogIn(Owned, Starters);

        // The weapons in use are missing because they are already selected, and SwordManW0 because
        // its hero is not owned.
        Assert.Equal(["ArcherW1", "AxeManW1"], Store.weapons.Where(w => w.canBeSelected).Select(w => w.cardID));
        Weapon("ArcherW1").SelectCard();
        Assert.Equal("Archer,ArcherW1 Assassin,AssassinW0", Squad);
    }

    [Theory]
    [InlineData(null, "HammerManW2")]
    [InlineData("HammerMan", null)]
    public void AGrantReportsItsChangesAndArmsAHeroWhoIsNotAway(string? upgrading, string? weapon)
    {
        LogIn(Owned, Starters, upgrading: upgrading);
        var granted = Cards(Owned + " HammerManW2 FromALaterVersion");
        // Raising the count of an owned card is reported as a change but does not make the card
        // new. The unknown id in the grant is passed over.
        granted["Archer"] = new(0, 5);
        List<string> changed = [];
        Player.ownedCardChangedEvent.Add(changed.AddRange);

        Player.SetAllOwnedCardsData(granted);

        Assert.Equal(["Archer", "HammerManW2"], changed);
        Assert.Equal([Weapon("HammerManW2")], Store.allCards.Where(card => card.isNew));
        Assert.Equal(weapon, Hero("HammerMan").selectedWeapon?.cardID);
    }
}
