namespace Glimmerhold.Game;

/// <summary>The store that sells the game's products.</summary>
public interface IStore
{
    /// <summary>Whether the catalogue can be asked.</summary>
    bool IsAvailable { get; }

    /// <summary>The product with this identifier; null when the store does not list it or is not available.</summary>
    StoreProduct? Find(string productId);

    /// <summary>Starts a purchase. The answer comes exactly once: at once for a refusal, otherwise when the player has decided.</summary>
    void Purchase(string productId, Action<EPurchaseResult> answer);
}

/// <param name="Id">A store's prefix followed by the product's word.</param>
/// <param name="Price">The price as the player reads it.</param>
public sealed record StoreProduct(string Id, string Price);

public enum EPurchaseResult
{
    Completed,
    UserCancelled,
    ProductUnavailable,
    ExistingPurchasePending,
}
