/*
 * Runs the chest through a battle. Init loads its health and coins and has to come first, since
 * OnHit shares the coins out by maxHealth. A hit raises the signal given to Init, then drops coins
 * to match the health lost; the hit that leaves no health goes to Die instead, which releases the
 * rest.
 */
namespace Brackenmoor.Game.Units;

/// <summary>The village's treasure. It spills coins in step with the damage that it takes, and calls the quarters to its aid.</summary>
public sealed partial class Chest : Building
{
    const float AlarmPauseSeconds = 3;

    Signal? chestUnderAttackEvent;
    bool chestUnderAttackCallable = true;
    int maxHealth;
    int startingCoins;
    int coinsLeft;

    /// <summary>Carries the coins that a hit dropped, its damage and its type.</summary>
    public IntIntDamageTypeEvent hpChangedEvent { get; } = new();

    public Chest Init(
        int villageLevel,
        List<IPlayerCharacter> allPlayers,
        DropData dropData,
        Signal chestUnderAttackEvent,
        string playerName
    )
    {
        maxHealth = Rules.buildingRules.chestRule.hp[villageLevel];
        startingCoins = coinsLeft = dropData.coins;
        itemDropper.Init(allPlayers, dropData, isChest: true);
        healthBar.Init(hpChangedEvent, startingCoins, Rules.villageRules.maxCoins[villageLevel], maxHealth);
        this.chestUnderAttackEvent = chestUnderAttackEvent;
        playerNameField.Text = RichText.Literal(playerName);
        WorldLabels.Add(playerNameField, LabelKind.Fixed);
        WorldLabels.KeepOff(spriteRenderer);
        EnterBattle(maxHealth);
        return this;
    }

    protected override void OnHit(int damage, DamageType damageType)
    {
        Flash();
        SoundAlarm();
        if (hp == 0)
        {
            Die(damage);
            return;
        }
        // Coins kept are the starting coins times the health left, rounded up, so at least one
        // stays inside until death. With 90 coins at 250 of 1000 health, 22.5 becomes 23, and the
        // drop is coinsLeft less 23.
        var left = Maths.CeilToInt((float)hp / maxHealth * startingCoins);
        var dropped = itemDropper.DropSomeCoins(coinsLeft - left);
        coinsLeft = left;
        hpChangedEvent.Raise(dropped, damage, damageType);
        Squash(new(1, 0.95f), 0.05f, Ease.OutQuad);
    }

    void SoundAlarm()
    {
        if (!chestUnderAttackCallable)
            return;
        chestUnderAttackEvent?.Raise();
        chestUnderAttackCallable = false;
        // Hits that land before the pause ends raise no further signal, so a volley counts as one
        // alarm.
        this.WaitAndDo(AlarmPauseSeconds, () => chestUnderAttackCallable = true);
    }

    protected override void OnDestroy()
    {
        // Takes back the two registrations that Init made with WorldLabels.
        WorldLabels.Remove(playerNameField);
        WorldLabels.Remove(spriteRenderer);
    }

    void Die(int damage)
    {
        Collapse();
        // A ruin has no owner to name.
        playerNameField.Node.Active = false;
        Riches.PlayOn(Node);
        StructureDestroyedEvent.Raise();
        hpChangedEvent.Raise(itemDropper.DropAll(1), damage, DamageType.normal);
    }
}
