/*
 * Spawns a card, or a burst of coins that share one coin centre, at a world point, and gives each
 * drop a second point at random within TestLootSpread of the first.
 */
namespace Brackenmoor.Game.Battle;

// Loot on demand, for a developer who wants to watch it fall.
public sealed partial class GameplayController
{
    const float TestLootSpread = 3;

    public void DropCardTest(Vector2 point) =>
        Stage
            .Spawn(Dice.Pick(ServiceLocator.prefabManager.cardDropPrefab)().At(point))
            .Init(players, point + Dice.InsideUnitCircle() * TestLootSpread, Vector2.Zero);

    public void DropCoinTest(Vector2 point)
    {
        var templates = ServiceLocator.prefabManager;
        var center = Stage.Spawn(templates.coinCenterPrefab().At(point));
        var count = Dice.Range(2, 10);
        for (var i = 0; i < count; i++)
            Stage
                .Spawn(templates.coinDropPrefab().At(point + Dice.InsideUnitCircle()))
                .Init(players, 1, center, point + Dice.InsideUnitCircle() * TestLootSpread, Vector2.Zero, false);
        // The centre is told the same count that the loop spawned, so the two must change
        // together.
        center.AddCoins(count);
        ServiceLocator.audioPlayer.PlaySound(CoinSound.coinDrop);
    }
}
