namespace Brackenmoor.Engine.Scenes;

// Where a node is. Y points up, and angles are degrees, counter-clockwise.
public sealed partial class Node
{
    // A change marks only the node that changed, however many hang below it, and a world pose is worked out when it is
    // read: most of a figure's parts move in every frame, and a walk down the tree on each move cost more than the
    // reads. A node sees that its parent's world pose is newer than its own by comparing their numbers.

    /// <summary>Stands for a world pose that its own change made out of date.</summary>
    const long OutOfDate = -1;

    /// <summary>Counts the changes to any node's pose. A node checked since the latest one is up to date.</summary>
    static long poseChanges;

    Matrix3x2 worldMatrix;

    /// <summary>The count of changes when it was last found up to date.</summary>
    long checkedAtChange = -1;

    /// <summary>The count of changes when its world pose was last worked out, or <see cref="OutOfDate"/>.</summary>
    long worldPoseAtChange = OutOfDate;

    /// <summary>Destroyed, and so out of its parent's reach: it keeps its world pose unless it moves itself.</summary>
    bool isSettled;

    /// <summary>Where its pivot is, seen from its parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>In world units, or under a canvas in canvas units from the middle of the screen.</summary>
    public Vector2 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>Local depth: among equals, the smaller world depth draws in front.</summary>
    public float Depth { get; set; }

    public float WorldDepth => Depth + (Parent?.WorldDepth ?? 0);

    /// <summary>Local, like <see cref="Scale"/>.</summary>
    public float Rotation
    {
        get;
        set => ChangePose(ref field, value);
    }

    public Vector2 Scale
    {
        get;
        set => ChangePose(ref field, value);
    } = Vector2.One;

    /// <summary>Turned half way about the vertical axis, after its own rotation.</summary>
    public bool Mirrored
    {
        get;
        set => ChangePose(ref field, value);
    }

    /// <summary>The direction in which its x axis points in the world.</summary>
    public float WorldRotation => float.RadiansToDegrees(MathF.Atan2(WorldMatrix.M12, WorldMatrix.M11));

    public ref readonly Matrix3x2 WorldMatrix
    {
        get
        {
            if (checkedAtChange != poseChanges)
                CheckWorldPose();
            return ref worldMatrix;
        }
    }

    public Vector2 ToWorld(Vector2 localPoint) => Vector2.Transform(localPoint, WorldMatrix);

    /// <summary>A node scaled to nothing gives its origin for every point.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    /// <summary>
    /// The world pose that it would have if it were put at this local position, exactly as it would be worked out then;
    /// but it stays where it is.
    /// </summary>
    public Matrix3x2 WorldMatrixAt(Vector2 localPosition)
    {
        // The position goes through its anchored position, as it would if it were put there.
        var anchorPoint = AnchorPoint;
        var local = LocalMatrix(anchorPoint + (localPosition - anchorPoint));
        return Parent is null ? local : local * Parent.WorldMatrix;
    }

    Matrix3x2 LocalMatrix() => LocalMatrix(LocalPosition);

    Matrix3x2 LocalMatrix(Vector2 position)
    {
        var (sin, cos) = Rotation == 0 ? (0, 1) : MathF.SinCos(float.DegreesToRadians(Rotation));
        var side = Mirrored ? -1 : 1;
        return new(Scale.X * cos * side, Scale.X * sin, -Scale.Y * sin * side, Scale.Y * cos, position.X, position.Y);
    }

    void AdoptWorldPose(Matrix3x2 pose)
    {
        if (Parent is null || !Matrix3x2.Invert(Parent.WorldMatrix, out var toParent))
            return;
        var local = pose * toParent;
        LocalPosition = local.Translation;
        var (xAxis, yAxis) = (new Vector2(local.M11, local.M12), new Vector2(local.M21, local.M22));
        if (xAxis == Vector2.Zero || yAxis == Vector2.Zero)
            return;
        Scale = new(MathF.CopySign(xAxis.Length(), Scale.X), MathF.CopySign(yAxis.Length(), Scale.Y));
        Mirrored = local.GetDeterminant() * Scale.X * Scale.Y < 0;
        Rotation = float.RadiansToDegrees(MathF.Atan2(xAxis.Y / Scale.X, (Mirrored ? -xAxis.X : xAxis.X) / Scale.X));
    }

    void ChangePose<T>(ref T part, T value)
        where T : struct, IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        MarkPoseChanged();
    }

    void MarkPoseChanged()
    {
        worldPoseAtChange = OutOfDate;
        poseChanges++;
    }

    // Its parent's pose, once up to date, was worked out at a later change than its own only if it moved since.
    void CheckWorldPose()
    {
        if (Parent is { } parent && !isSettled)
        {
            ref readonly var parentMatrix = ref parent.WorldMatrix;
            if (worldPoseAtChange == OutOfDate || parent.worldPoseAtChange > worldPoseAtChange)
                SetWorldMatrix(LocalMatrix() * parentMatrix);
        }
        else if (worldPoseAtChange == OutOfDate)
            SetWorldMatrix(Parent is null ? LocalMatrix() : LocalMatrix() * Parent.WorldMatrix);
        checkedAtChange = poseChanges;
    }

    void SetWorldMatrix(in Matrix3x2 matrix)
    {
        worldMatrix = matrix;
        worldPoseAtChange = poseChanges;
    }

    /// <summary>Keeps the present world pose from now on, whatever its parent does. Those below it still follow it.</summary>
    void Settle()
    {
        _ = WorldMatrix;
        isSettled = true;
    }
}
