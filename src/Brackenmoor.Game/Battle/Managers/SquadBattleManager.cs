/*
 * Ties the squad, the enemies and the player's input to the tallies of a battle. The constructor
 * wires combo and coin events to the quests, while SpawnHero and Enlist add each unit's damage and
 * death listeners as it appears. Drops and weapons then report through the overridden methods,
 * which only add to the totals. The unit lists are shared live with heroes and input, so they must
 * be changed in place.
 */
namespace Brackenmoor.Game.Battle;

/// <summary>A battle that the player's own squad fights under free orders, with its tallies of kills, damage and loot.</summary>
public abstract class SquadBattleManager : BattleManager
{
    const float comboResetTime = 5;

    public readonly GameplayController gameplayController = new() { dragThresold = DragThreshold };
    public readonly QuestManager questManager = new();
    public readonly ComboManager comboManager = new ComboManager().Init(comboResetTime);
    public readonly List<DamageDealEvent> damageDealEvents = [];

    /// <summary>By rarity.</summary>
    public readonly int[] totalCardsCollected = new int[4];

    /// <summary>
    /// Set by the first read of now, which therefore returns 0.
    /// </summary>
    float? startTime;

    protected SquadBattleManager()
    {
        Node.Add(gameplayController);
        comboManager.comboRefreshEvent.Add(questManager.OnComboRefresh);
        comboManager.comboTimedOutEvent.Add(() => TarvoDebug.Log("Combo timed out"));
        coinDisappearedEvent.Add(questManager.OnCoinDisappeared);
    }

    public int totalEnemiesSpawned { get; private set; }

    public int totalEnemiesKilled { get; private set; }

    public int totalCoinsCollected { get; private set; }

    public int totalCoinsCollectedFromChest { get; private set; }

    /// <summary>Game seconds since its first reading.</summary>
    public float now => GameClock.Seconds - (startTime ??= GameClock.Seconds);

    public override void DamageDealtEventOccured(string charID, string weaponID, int damage, DamageSource damageSource)
    {
        foreach (var entry in damageDealEvents)
        {
            // The character is not compared, so an entry keeps the ID from its first hit.
            if (entry.weaponID != weaponID || entry.damageSource != damageSource)
                continue;
            entry.damageAmount += damage;
            return;
        }
        damageDealEvents.Add(new(damageSource, charID, weaponID) { damageAmount = damage });
    }

    public override void OnCardCollected(int rarity) => totalCardsCollected[rarity]++;

    public override void OnCoinCollected(int amount, bool isChestCoin)
    {
        totalCoinsCollected += amount;
        // Chest coins count in both totals: 10 from a chest after 20 others give 30 and 10.
        if (isChestCoin)
            totalCoinsCollectedFromChest += amount;
    }

    /// <summary>Stands the squad on a ring, where an empty slot leaves a gap, and starts the battle's log.</summary>
    protected void SpawnSquad(Vector2 center)
    {
        var slots = Store.GetSquadMembers();
        // One offset per slot, empty or not, so that Zip pairs each card with its own place on the
        // ring.
        var offsets = new Vector2[slots.Count];
        GameplayController.GetRandomSquadPos(offsets);
        foreach (var (card, offset) in slots.Zip(offsets))
            if (card is { selectedWeapon: { } weapon })
                SpawnHero(weapon, center + offset);
        // Comes after the loop, when the heroes who could be set up are already listed.
        GamePlayVerifier.Init(allPlayers);
    }

    protected void SpawnHero(WeaponCard weapon, Vector2 place)
    {
        // Init may yield no hero, and then nothing is listed or wired.
        if (Stage.Spawn(weapon.CreateHero().At(place)).Init(allEnemies) is not { } hero)
            return;
        AddToSquad(hero);
        hero.takeDamageEvent.Add(questManager.OnDamageTake);
        // The reference is not cleared here at his death, which is why CoinDrop tests Exists
        // before it flies to him.
        if (hero.cardId == CardIds.SwordMan)
            swordMan = hero;
    }

    protected void StartInput() => gameplayController.Init(allEnemies, allPlayers, cam);

    /// <summary>Lists a troop that has just come out. Death listeners added afterwards find it unlisted and counted.</summary>
    protected void Enlist(IEnemy enemy)
    {
        allEnemies.Add(enemy);
        totalEnemiesSpawned++;
        enemy.takeDamageEvent.Add(questManager.OnDamageDeal);
        // Added while enlisting, ahead of later listeners, so that those read the updated list and
        // count.
        enemy.dieEvent.Add(() =>
        {
            allEnemies.Remove(enemy);
            totalEnemiesKilled++;
        });
    }
}
