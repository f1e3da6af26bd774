namespace Brackenmoor.Game.Battle;

/// <summary>A troop or a structure, as the battle's log knows it.</summary>
public interface IGamePlayOpponent
{
    /// <summary>Its card id.</summary>
    string gamePlayComponentID { get; }

    /// <summary>Its place in the log's list of opponents, which the log writes.</summary>
    int gamePlayID { get; set; }

    int hp { get; }
}
