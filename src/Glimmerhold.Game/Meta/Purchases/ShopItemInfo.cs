namespace Glimmerhold.Game;

/// <summary>A product as the store lists it: the identifier to buy it by, and its price as the player reads it.</summary>
public sealed record ShopItemInfo(string PurchaserID, string PurchaserPrice);
