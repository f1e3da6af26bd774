namespace Brackenmoor.Engine.Physics;

/// <summary>A shape that moves, turns and mirrors with its node, but keeps its size whatever the node's scale.</summary>
public abstract class Collider(Shape shape) : Component
{
    public Shape Shape { get; set; } = shape;

    /// <summary>The body on its node or above, if there is one.</summary>
    public Body? Body => Node.GetInParents<Body>();

    protected internal override bool TakesFrames => false;

    internal PlacedShape Placed
    {
        get
        {
            var pose = Matrix3x2.Identity;
            for (var node = Node; node is not null; node = node.Parent)
            {
                if (node.Scale.X < 0 || node.Scale.Y < 0)
                    pose *= Matrix3x2.CreateScale(node.Scale.X < 0 ? -1 : 1, node.Scale.Y < 0 ? -1 : 1);
                if (node.Rotation != 0)
                    pose *= Matrix3x2.CreateRotation(float.DegreesToRadians(node.Rotation));
                if (node.Mirrored)
                    pose *= Matrix3x2.CreateScale(-1, 1);
            }
            pose.Translation = Node.Position;
            return new(Shape, pose);
        }
    }

    public Vector2[] WorldCorners() => Placed.Corners(stackalloc Vector2[Shape.MostCorners]).ToArray();

    /// <summary>A point inside is its own closest point.</summary>
    public Vector2 ClosestPoint(Vector2 point) => Placed.ClosestPoint(point);

    /// <summary>
    /// Replaces the list's items with the triggers of a layer that it touches right now, oldest first. It need not be
    /// enabled itself.
    /// </summary>
    public void Overlap(TriggerLayer layer, List<Trigger> found, int limit = int.MaxValue) =>
        Stage.Current.Physics.Triggers.Overlap(Placed, layer, found, limit);
}
