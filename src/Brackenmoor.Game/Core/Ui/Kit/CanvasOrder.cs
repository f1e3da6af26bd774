namespace Brackenmoor.Game.Core;

/// <summary>Every canvas of the game, back to front.</summary>
public static class CanvasOrder
{
    public const int BehindWorld = -10;
    public const int Scene = 0;
    public const int Popups = 10;
    public const int Reveal = 20;
    public const int FlyingRewards = 25;
    public const int Tutorial = 30;
    public const int Curtain = 40;

    /// <summary>What a raid is about, which must stay readable while the curtain parts.</summary>
    public const int Stakes = 45;

    public const int TargetList = 50;
    public const int Alerts = 60;
    public const int Device = 70;
}
