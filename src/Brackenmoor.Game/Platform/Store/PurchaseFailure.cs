/*
 * Tells a store listener why a purchase failed; InWindowStore uses three of these reasons.
 */
namespace Brackenmoor.Game.Platform;

/// <summary>Why nothing was bought.</summary>
public enum PurchaseFailure
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}
