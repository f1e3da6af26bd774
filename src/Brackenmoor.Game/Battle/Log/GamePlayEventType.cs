namespace Brackenmoor.Game.Battle;

/// <summary>The kinds of entry in the battle's log.</summary>
public enum GamePlayEventType
{
    axeManW3ZapStart = 0,
    deal_dmg = 1,
    take_dmg = 2,
    assassinJumpStart = 3,
}
