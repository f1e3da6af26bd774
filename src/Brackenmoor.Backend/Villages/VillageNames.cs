/*
 * Makes up a village name by joining a random start to a random end, so Alder and beck give
 * Alderbeck.
 */
namespace Brackenmoor.Backend.Villages;

/// <summary>Place names of the moor.</summary>
static class VillageNames
{
    /// <summary>
    /// Each piece but the last must end in a space, because the text is split only after joining:
    /// without it, Hare and Hawk would become one entry.
    /// </summary>
    static readonly string[] Starts = (
        "Alder Ash Barley Birch Black Bramble Briar Cinder Clover Cold Crow Elder Fern Flint Fox Frost Gorse Hare "
        + "Hawk Hazel Heather Holly Marsh Mill Mist Moss Nettle Oak Otter Peat Raven Reed Rook Rowan Sedge Stone "
        + "Thistle Thorn Willow Wolf Wren Yarrow"
    ).Split(' ');

    static readonly string[] Ends = (
        "beck bridge brook bury by combe croft dale den fell field ford gate ham haven holt hurst mere stead ton "
        + "vale well wick worth"
    ).Split(' ');

    public static string Roll(Random random) => random.Pick(Starts) + random.Pick(Ends);
}
