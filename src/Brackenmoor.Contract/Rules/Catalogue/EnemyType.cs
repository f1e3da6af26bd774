namespace Brackenmoor.Contract.Rules;

/// <summary>The kinds of troop, each with a quarter of its own.</summary>
public enum EnemyType
{
    dagger = 0,
    axeMan = 1,
    spearMan = 2,
    swordMan = 3,
    shovelMan = 4,
    pickaxeMan = 5,
}
