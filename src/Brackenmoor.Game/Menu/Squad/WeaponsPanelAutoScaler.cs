namespace Brackenmoor.Game.Menu;

/// <summary>Marks the tray of weapon cards. The canvas has one size, so there is nothing to scale.</summary>
public sealed class WeaponsPanelAutoScaler : Component
{
    protected override bool TakesFrames => false;
}
