namespace Brackenmoor.Game.Core;

/// <summary>The sounds of coins in battle.</summary>
public enum CoinSound
{
    coinDrop = 0,
    coinCollect = 1,
}
