namespace Brackenmoor.Game.Units;

/// <summary>
/// The template of a passing sight and sound, made of <see cref="Flare"/>s, <see cref="Spray"/>s and
/// <see cref="Noise"/>s. A play leaves the stage when its last piece is over, and its node serves a later play: adjust
/// that node at once, and don't keep it.
/// </summary>
/// <example>
/// <code>
/// static readonly Effect Clang = new(new Flare("effects/hits/hit", 0.2f), Spray.Sparks(5), new Noise("battle/sword_hit"));
/// Clang.PlayAt(target.prolectileTargetPos);
/// </code>
/// </example>
public sealed class Effect
{
    readonly Pool<EffectPlayer> players;

    /// <param name="pieces">Back to front.</param>
    public Effect(params EffectPiece[] pieces) => players = new(() => new(pieces, GiveBack));

    /// <param name="rotation">Degrees; effects are drawn aimed to the right.</param>
    public Node PlayAt(Vector2 position, float rotation = 0, float scale = 1) =>
        PlayOn(Stage.Current.Scenes.Root, position, rotation, scale);

    /// <summary>Plays it under a node, with which it moves and ends.</summary>
    public Node PlayOn(Node parent, Vector2 offset = default, float rotation = 0, float scale = 1)
    {
        var node = parent.AddChild(players.Take().At(offset).Rotated(rotation).Scaled(scale)).Node;
        node.Depth = node.Position.Y - parent.WorldDepth;
        return node;
    }

    void GiveBack(EffectPlayer player) => players.Return(player);
}
