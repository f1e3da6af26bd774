namespace Brackenmoor.Game.Battle;

/// <summary>Takes one of several looks, at random, when it is created.</summary>
public sealed class RockRandomSprite(params Func<Node>[] rocks) : Component
{
    protected override void OnCreate() => Node.Add(Dice.Pick(rocks)());
}
