namespace Brackenmoor.Game.Units;

/// <summary>The tuning of the sounds of a fight.</summary>
static class Pitch
{
    /// <summary>How far a sound's pitch may stray, so that no two blows sound alike.</summary>
    public const float UsualChange = 0.2f;
}
