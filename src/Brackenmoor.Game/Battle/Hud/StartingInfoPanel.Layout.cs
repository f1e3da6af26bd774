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
                Fact("raid_owner_rank", ownerRankTextField, 200).At(-554, 18),
                Fact("raid_loot", coinsTextField, 220).At(-332, 18),
                Fact("raid_reward", raidRewardTextfield, 672).At(126, 18),
                Fact("raid_lose_penalty", losePenaltyTextField, 180).At(564, 18),
                gameWillStartInTextField.At(0, -78)
            )
        );

    static Node Fact(string captionKey, Label value, float width) =>
        Kit.Inset(
            new(width, 120),
            Kit.Ink(Strings.cur[captionKey], 26).At(Anchor.Top, 0, -26),
            value.Fill(left: 16, top: 44, right: 16, bottom: 8)
        );
}
