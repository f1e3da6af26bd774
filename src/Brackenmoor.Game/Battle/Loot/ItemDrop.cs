namespace Brackenmoor.Game.Battle;

/// <summary>A piece of loot: it jumps out of its owner, lies on the ground, and flies to a hero who comes near.</summary>
public abstract class ItemDrop : Component, IHasGizmos
{
    /// <summary>World units from a hero's chest at which it is in the bag.</summary>
    const float PickUpDistance = 0.5f;

    protected ItemDrop(float shadowWidth)
    {
        Node.Add(Shadows.Under(shadowWidth), sprite);
        Node.Attach(new Depth());
    }

    /// <summary>The part that is seen, and that leaves the ground.</summary>
    public Node sprite { get; } = new();

    /// <summary>World units, measured to a hero's chest.</summary>
    public float distanceToCollect { get; init; } = 1;

    /// <summary>World units a second, on its way to a hero.</summary>
    public float movementSpeed { get; init; } = 5;

    /// <summary>Seconds that its jump takes, give or take a quarter.</summary>
    public float speed { get; init; } = 0.5f;

    public float jumpMin { get; init; } = 2;

    public float jumpMax { get; init; } = 4;

    /// <summary>The sprite's height at rest.</summary>
    public float spriteYOffset { get; init; }

    /// <summary>Degrees that the sprite turns in the jump.</summary>
    public float rotation { get; init; }

    /// <summary>Its jump has landed.</summary>
    public bool isCollectable { get; private set; }

    public bool chasingPlayer => player is not null;

    /// <summary>The hero that it flies to, who may have died since.</summary>
    protected IAimTarget? player { get; set; }

    protected IReadOnlyList<IPlayerCharacter> allPlayers { get; set; } = [];

    public void DrawGizmos(Gizmos gizmos) => gizmos.Ellipse(Node.Position, new(distanceToCollect), Color.White);

    /// <param name="destinationChange">How far it may miss the point, to either side.</param>
    protected void Jump(Vector2 destinationPoint, Vector2 destinationChange)
    {
        var seconds = speed * Dice.Range(0.75f, 1.25f);
        Tween
            .Sequence(this)
            .Append(sprite.TweenLocalY(Dice.Range(jumpMin, jumpMax), seconds / 2))
            .Append(sprite.TweenLocalY(spriteYOffset, seconds).Ease(Ease.OutBounce))
            .OnComplete(() => isCollectable = true);
        var miss = destinationChange * new Vector2(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
        Node.TweenPosition(destinationPoint + miss, seconds);
        if (rotation != 0)
            sprite.TweenRotation(rotation, seconds);
    }

    protected IAimTarget? NearestHero() => Node.Position.FindClosestAimTarget(allPlayers);

    protected IAimTarget? HeroInReach() =>
        NearestHero() is { } hero && hero.Exists && DistanceTo(hero) <= distanceToCollect ? hero : null;

    protected bool HasReached(IAimTarget hero) => DistanceTo(hero) < PickUpDistance;

    protected void FlyTo(IAimTarget hero) =>
        Node.Position = Node.Position.MoveTowards(hero.prolectileTargetPos, movementSpeed * GameClock.Delta);

    float DistanceTo(IAimTarget hero) => Vector2.Distance(Node.Position, hero.prolectileTargetPos);
}
