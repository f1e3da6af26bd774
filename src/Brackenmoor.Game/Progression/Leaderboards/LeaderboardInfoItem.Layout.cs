/*
 * Lays out a leaderboard row: place, league icon and name from the left, then coins raided, rank
 * and a profile button towards the right. The constructor puts them on the background, and Init
 * fills them from an entry.
 */
namespace Brackenmoor.Game.Progression;

public sealed partial class LeaderboardInfoItem
{
    /// <summary>With the gap to the next row.</summary>
    public static readonly Vector2 Size = new(1350, 98);

    /// <summary>
    /// Indexed by position from 0, so its length also sets how many places have a colour of their
    /// own.
    /// </summary>
    static readonly Color[] Medals = [Palette.Gold, Color.Hex(0xcbd9e4), Color.Hex(0xe39a55)];

    readonly Sprite bgSelected = Art.Get("ui/kit/row.highlight");
    /// <summary>
    /// Init picks one by index % 2, so that neighbouring rows differ.
    /// </summary>
    readonly Sprite[] bgNormal = [Art.Get("ui/kit/row.plain"), Art.Get("ui/kit/row.alternate")];

    public LeaderboardInfoItem()
    {
        bgRenderer.With(
            positionTextField.Sized(120, 60).At(Anchor.Left, 78, 4),
            leagueIcon.At(Anchor.Left, 184, 4),
            playerNameField.Sized(520, 60).Pin(Anchor.Left, 236, 4),
            coinsRaidedTextField.Sized(250, 60).Pin(Anchor.Right, -330, 4),
            rankTextField.Sized(190, 60).Pin(Anchor.Right, -120, 4),
            seeProfileButton.At(Anchor.Right, -58, 3)
        );
        Node.Sized(Size).Add(bgRenderer);
    }

    public Image bgRenderer { get; } = Kit.Row(Size - new Vector2(0, 4));
    public LeagueIcon leagueIcon { get; } = new(size: 72);
    public Label positionTextField { get; } = Kit.Text(size: 42);
    public Label playerNameField { get; } = Kit.Ink(size: 38).Aligned(Anchor.Left);
    public Label coinsRaidedTextField { get; } = Kit.Ink(size: 34).Aligned(Anchor.Right);
    public Label rankTextField { get; } = Kit.Ink(size: 38).Aligned(Anchor.Right);
    public JuicyButton seeProfileButton { get; } = Kit.ButtonWith(Tone.Blue, new(80, 70), Kit.Icon("profile", 46));

    /// <summary>
    /// Positions 0 to 2 take a medal colour, and 3 and beyond are white. The position must not be
    /// negative, as it indexes the array.
    /// </summary>
    static Color PlaceColor(int position) => position < Medals.Length ? Medals[position] : Color.White;
}
