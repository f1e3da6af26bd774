/*
 * Lays out one place per slot in a centred row, with the coin total above it, and attaches the
 * resizer and the tab's badge.
 */
namespace Brackenmoor.Game.Menu;

public sealed partial class VillagesPanel
{
    const float SlotPitch = 376;

    public VillagesPanel()
    {
        // Dividing by 2f keeps the half for an even count: four slots give 1.5, so they stand at
        // -564, -188, 188 and 564.
        var middle = (Rules.SlotCount - 1) / 2f;
        villageCardsParent =
        [
            .. Enumerable.Range(0, Rules.SlotCount).Select(slot => new Node().At((slot - middle) * SlotPitch, -58)),
        ];
        Node.Add([.. villageCardsParent, accumulatedCoinsBar.At(0, 360)]);
        Node.Attach(new VillagesListAutoResizer(villageCardsParent));
        Tab.AddBadge(Badge);
    }

    public MenuTab Tab { get; } = new("villages", "tab_villages");
    public VillagesBarNotificaiton Badge { get; } = new();
    public TotalCoinAmountShower accumulatedCoinsBar { get; } = new();

    /// <summary>The slots' places, from left to right.</summary>
    public IReadOnlyList<Node> villageCardsParent { get; }
}
