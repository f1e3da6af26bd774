namespace Brackenmoor.Game.Platform;

/// <summary>Opens the publisher's addresses outside the game, and tells the player when that can't be done.</summary>
public static class Links
{
    public static void Open(string address)
    {
        if (!Uri.TryCreate(address, UriKind.Absolute, out var parsed))
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["link_not_set"]);
        else if (!Host.Device.Open(parsed))
            ServiceLocator.generalUIManager.PopMessage(Strings.cur["link_failed"]);
    }
}
