/*
 * Names the interface sounds that PlayUISound looks up in the UISounds table, where each needs its
 * own clip.
 */
namespace Brackenmoor.Game.Core;

/// <summary>The sounds of the menus.</summary>
public enum UISoundName
{
    buttonClick = 0,
    buildingLevelUp = 1,
    buildingLevelDown = 2,
    cardAmountIncreaseSound = 3,
    cardSelect = 4,
    collectCoinsButtonClick = 5,
    buttonClickFail = 6,
    collectCoinsCollectedSound = 7,
    cardInfoPanelOpen = 8,
    cardInfoPanelClose = 9,
    openingCardPopSound = 10,
}
