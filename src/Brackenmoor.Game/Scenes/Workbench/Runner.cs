namespace Brackenmoor.Game.Scenes;

/// <summary>A figure that runs wherever it is steered, through everything.</summary>
public sealed class Runner : Component
{
    /// <summary>World units a second.</summary>
    const float Speed = 5;

    readonly Func<Vector2, Vector2> steer;
    readonly Rig rig = new("heroes/swordman", "2");
    readonly Animator animator;

    /// <param name="steer">Given its place, answers a direction whose length is its share of the full speed.</param>
    public Runner(Func<Vector2, Vector2> steer)
    {
        this.steer = steer;
        animator = rig.Animate(this);
        Node.Attach(new Depth());
        Node.Add(Shadows.Under(1.4f), rig);
    }

    /// <summary>One that circles the middle of the world.</summary>
    public static Runner Circling(float radius) =>
        new Runner(static place => new Vector2(-place.Y, place.X).Normalized()).At(0, -radius);

    protected override void OnFrame()
    {
        var direction = steer(Node.Position);
        Node.Position += direction * Speed * GameClock.Delta;
        animator.MovementSpeed = direction.Length();
        if (direction.X != 0)
            rig.Node.Mirrored = direction.X < 0;
    }
}
