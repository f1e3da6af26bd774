using System.Text.Json.Serialization;

namespace Brackenmoor.Game.Online;

/// <summary>The starter pack: a chest, and coins and gems besides.</summary>
public sealed class OpenStarterPackBundleResult
{
    [JsonRequired]
    public OpenChestResult chest_data = new();
    public int new_coins;
    public int new_gems;
}
