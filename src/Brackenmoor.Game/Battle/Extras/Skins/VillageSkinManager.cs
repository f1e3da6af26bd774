namespace Brackenmoor.Game.Battle;

/// <summary>Marks the node that a scene's skin appliers are gathered under.</summary>
public sealed class VillageSkinManager : Component
{
    protected override bool TakesFrames => false;
}
