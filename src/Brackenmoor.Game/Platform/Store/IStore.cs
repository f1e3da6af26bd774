namespace Brackenmoor.Game.Platform;

/// <summary>The platform's store.</summary>
public interface IStore
{
    /// <summary>Registers the items as consumable products. The listener hears of the start and of every purchase.</summary>
    void Start(IReadOnlyList<CatalogItem> items, IStoreListener listener);
}
