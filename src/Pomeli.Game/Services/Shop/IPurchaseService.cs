namespace Pomeli.Game.Services;

/// <summary>A store that sells the game's products. It answers on the game's thread, and once at most for each purchase.</summary>
public interface IPurchaseService
{
    /// <summary>The product of that id, or none when the store cannot give it.</summary>
    Product? Find(string id);

    void Buy(Product product, Action completed, Action<PurchaseFailure> failed);
}

/// <summary>Something on sale, with its price as the store writes it.</summary>
public sealed record Product(string Id, string LocalizedPrice);

/// <summary>A product that has been paid for, and the profile that was playing when it was ordered.</summary>
public sealed record Purchase(Product Product, Player Buyer);

public enum PurchaseFailure
{
    Cancelled,
    Declined,
}
