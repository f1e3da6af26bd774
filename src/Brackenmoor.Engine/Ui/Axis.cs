namespace Brackenmoor.Engine.Ui;

/// <summary>A direction of the screen. The values index a vector.</summary>
public enum Axis
{
    Horizontal = 0,
    Vertical = 1,
}
