/*
 * Builds the raid panel with its labels still blank. They are kept as fields because Init and the
 * countdown write into them later.
 */
namespace Brackenmoor.Game.Battle;

public sealed partial class StartingInfoPanel
{
    readonly Label ownerNameTextField = Kit.Text(size: 46);
    readonly Label ownerRankTextField = Kit.Ink(size: 44);
    readonly Label coinsTextField = Kit.Ink(size: 44);
    readonly Label raidRewardTextfield = Kit.Ink(size: 40, color: Palette.GoodInk);
    readonly Label losePenaltyTextField = Kit.Ink(size: 44, color: Palette.BadInk);
    readonly Label gameWillStartInTextField = Kit.Ink(size: 38);

    public StartingInfoPanel() =>
        Node.Add(
            Kit.Panel(
                new(1380, 280),
                Kit.Ribbon(ownerNameTextField, 680),
                Kit.Fact("raid_owner_rank", ownerRankTextField, new(200, 120)).At(-554, 18),
                Kit.Fact("raid_loot", coinsTextField, new(220, 120)).At(-332, 18),
                Kit.Fact("raid_reward", raidRewardTextfield, new(672, 120)).At(126, 18),
                Kit.Fact("raid_lose_penalty", losePenaltyTextField, new(180, 120)).At(564, 18),
                gameWillStartInTextField.At(0, -78)
            )
        );
}
