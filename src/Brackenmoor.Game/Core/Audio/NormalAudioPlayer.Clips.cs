/*
 * Maps the sound names to clips for the play methods in the other half of the class. The tables
 * are field initializers, so they are filled for each instance before OnInstalling attaches the
 * sources. The play methods index them directly, so a name added to one of the enums needs an
 * entry here, or playing it throws KeyNotFoundException.
 */
namespace Brackenmoor.Game.Core;

// Which clip each name plays. Nothing plays footsteps or the level fanfares, which are not made ahead.
public sealed partial class NormalAudioPlayer
{
    public readonly Dictionary<DropSound, Sound> dropSounds = new()
    {
        [DropSound.woodCardDrop] = Sounds.Get("loot/card_wood"),
        [DropSound.silverCardDrop] = Sounds.Get("loot/card_silver"),
        [DropSound.goldCardDrop] = Sounds.Get("loot/card_gold"),
        [DropSound.diamondCardDrop] = Sounds.Get("loot/card_diamond"),
        [DropSound.collectCard] = Sounds.Get("loot/card_collect"),
    };

    public readonly Dictionary<CoinSound, Sound> coinSounds = new()
    {
        [CoinSound.coinDrop] = Sounds.Get("loot/coin_drop"),
        [CoinSound.coinCollect] = Sounds.Get("loot/coin_collect"),
    };

    public readonly Dictionary<UISoundName, Sound> UISounds = new()
    {
        [UISoundName.buttonClick] = Sounds.Get("ui/click"),
        [UISoundName.buildingLevelUp] = Sounds.GetUnplayed("ui/level_up"),
        [UISoundName.buildingLevelDown] = Sounds.GetUnplayed("ui/level_down"),
        [UISoundName.cardAmountIncreaseSound] = Sounds.Get("ui/count"),
        [UISoundName.cardSelect] = Sounds.Get("ui/card_select"),
        [UISoundName.collectCoinsButtonClick] = Sounds.Get("ui/collect_coins"),
        [UISoundName.buttonClickFail] = Sounds.Get("ui/fail"),
        [UISoundName.collectCoinsCollectedSound] = Sounds.Get("ui/coin_counted"),
        [UISoundName.cardInfoPanelOpen] = Sounds.Get("ui/panel_open"),
        [UISoundName.cardInfoPanelClose] = Sounds.Get("ui/panel_close"),
        [UISoundName.openingCardPopSound] = Sounds.Get("ui/card_pop"),
    };

    /// <summary>
    /// Shared by PlayMusic, which loops a piece, and PlayMusicOnce, which doesn't; whether a piece
    /// repeats is decided by the call, not by this table.
    /// </summary>
    public readonly Dictionary<MusicName, Sound> musics = new()
    {
        [MusicName.inGameMusic1] = Sounds.Get("music/battle"),
        [MusicName.winMusic] = Sounds.Get("music/win"),
        [MusicName.loseMusic] = Sounds.Get("music/lose"),
        [MusicName.mainMenuMusic1] = Sounds.Get("music/menu"),
    };

    /// <summary>
    /// PlayWalkSound picks one of these at random for each step, so clips can be added or removed
    /// here without other changes, as long as one remains.
    /// </summary>
    public readonly Sound[] walkSounds =
    [
        Sounds.GetUnplayed("steps/grass_1"),
        Sounds.GetUnplayed("steps/grass_2"),
        Sounds.GetUnplayed("steps/grass_3"),
    ];
}
