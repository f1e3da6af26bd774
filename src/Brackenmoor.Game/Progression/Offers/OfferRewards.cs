using static Brackenmoor.Game.Menu.MainMenuManagerV2;

namespace Brackenmoor.Game.Progression;

/// <summary>Flies what an offer granted into the top bar. Call it before adding the goods, or the counter counts them twice.</summary>
static class OfferRewards
{
    const int FlyingIcons = 25;

    public static void FlyCoins(Node from, int amount) => Fly(from, amount, CollectFxItem.coins);

    public static void FlyGems(Node from, int amount) => Fly(from, amount, CollectFxItem.gems);

    static void Fly(Node from, int amount, CollectFxItem item) =>
        MainMenuServiceLocator.mainMenuManager.CreateCollectItemFx(from.Position, FlyingIcons, amount, item);
}
