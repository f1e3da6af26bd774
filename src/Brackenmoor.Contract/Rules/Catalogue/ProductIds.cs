namespace Brackenmoor.Contract.Rules;

/// <summary>
/// The store's product ids of the one-time offers. Those of the gem packs are in <see cref="ShopRules"/>.
/// </summary>
public static class ProductIds
{
    public const string StarterPack = "starter_pack";
    public const string BomberPack = "bomber_pack_1";
    public const string Bundle1 = "bundle_1";
}
