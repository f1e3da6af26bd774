namespace Brackenmoor.Game.Battle;

/// <summary>The art of one arena.</summary>
/// <param name="Sheet">Its name under <c>arenas</c>.</param>
/// <param name="Tier">The variant of the trees and rocks that suits it.</param>
/// <param name="Woodedness">The share of trees in what stands beyond the walls.</param>
public sealed record ArenaLook(string Sheet, int Tier, float Woodedness)
{
    const int Variants = 3;

    /// <summary>Whether the shadows of clouds drift over it.</summary>
    public bool HasClouds { get; init; } = true;

    public Sprite this[string name] => Art.Get($"arenas/{Sheet}/{name}");

    public SpriteView View(string name) => new(this[name]);

    /// <summary>Any of a decal's or a prop's variants.</summary>
    public Sprite Any(string name) => this[$"{name}.{Dice.Range(0, Variants)}"];
}
