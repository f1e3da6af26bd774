namespace Brackenmoor.Game.Core;

/// <summary>What a battle expects of the player, and what meeting it is worth.</summary>
public sealed class LevelQuestDataClass
{
    public int expectedMaxCombo;
    public float expectedMaxTime;
    public int rewardCoin;
    public int rewardWoodCard;
    public int rewardSilverCard;
    public int rewardGoldCard;
    public int rewardDiamondCard;
}
