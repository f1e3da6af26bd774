namespace Brackenmoor.Game.Units;

/// <summary>
/// The template of a passing sight and sound, made of <see cref="Flare"/>s, <see cref="Spray"/>s and
/// <see cref="Noise"/>s. Each play makes a node that removes itself when its last piece is over.
/// </summary>
/// <example>
/// <code>
/// static readonly Effect Clang = new(new Flare("effects/hits/hit", 0.2f), Spray.Sparks(5), new Noise("battle/sword_hit"));
/// Clang.PlayAt(target.prolectileTargetPos);
/// </code>
/// </example>
/// <param name="pieces">Back to front.</param>
public sealed class Effect(params EffectPiece[] pieces)
{
    readonly float seconds = pieces.Max(piece => piece.Delay + piece.Seconds);

    /// <param name="rotation">Degrees; effects are drawn aimed to the right.</param>
    public Node PlayAt(Vector2 position, float rotation = 0, float scale = 1) =>
        PlayOn(Stage.Current.Scenes.Root, position, rotation, scale);

    /// <summary>Plays it under a node, with which it moves and ends.</summary>
    public Node PlayOn(Node parent, Vector2 offset = default, float rotation = 0, float scale = 1)
    {
        var life = new DestroySelf().At(offset).Rotated(rotation).Scaled(scale);
        parent.Add(life);
        life.Node.Depth = life.Node.Position.Y - parent.WorldDepth;
        foreach (var piece in pieces)
            if (piece.Delay > 0)
                life.WaitAndDo(piece.Delay, () => piece.Play(life));
            else
                piece.Play(life);
        life.WaitAndDo(seconds, life.Destroy);
        return life;
    }
}
