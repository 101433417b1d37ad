namespace Glimmerhold.Game;

/// <summary>An entry of the list of things that coins buy.</summary>
/// <param name="gameObject">The entry's card.</param>
/// <param name="isPurchase">The entry is a store product rather than a booster sold for gold.</param>
public sealed record CoinItem(Node gameObject, bool isPurchase);
