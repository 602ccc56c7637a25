/*
 * Stands between the shop's cards and the store service. Buy ties the order to the profile that is
 * playing, and when the service reports completion, Deliver looks for a listener under the
 * product's id. An enabled card is that listener and flies the award; without one,
 * PurchaseCompleted credits the buyer directly and saves.
 */
namespace Pomeli.Game.Services;

/// <summary>Orders products and gives each completed purchase to one receiver: its card while that is shown, else the wallet.</summary>
public sealed class InAppStoreControl(IPurchaseService service)
{
    readonly Dictionary<string, Action<Purchase>> listeners = [];

    public Product? Find(string id) => service.Find(id);

    public void Listen(string id, Action<Purchase> listener) => listeners[id] = listener;

    public void StopListening(string id) => listeners.Remove(id);

    public void Buy(string id)
    {
        if (Find(id) is { } product && Main.main.player is { } buyer)
        {
            // The buyer is captured now, so a change of profile before the store answers does not
            // move the goods to someone else.
            service.Buy(product, () => Deliver(new Purchase(product, buyer)), reason => PurchaseFailed(product, reason));
        }
    }

    public void PurchaseCompleted(Purchase purchase)
    {
        if (Pack.Find(purchase.Product.Id) is { } pack)
        {
            purchase.Buyer.CoinBonus(pack.Coins);
            purchase.Buyer.GemBonus(pack.Gems);
        }

        Main.main.Save();
    }

    public void PurchaseFailed(Product product, PurchaseFailure reason) => Log.Info($"{product.Id} was not bought: {reason}");

    /// <summary>
    /// The lookup happens on delivery, not on ordering, so a card that was disabled in between is
    /// passed over.
    /// </summary>
    void Deliver(Purchase purchase) => listeners.GetValueOrDefault(purchase.Product.Id, PurchaseCompleted)(purchase);
}
