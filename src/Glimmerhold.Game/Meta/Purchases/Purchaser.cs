namespace Glimmerhold.Game;

/// <summary>
/// Knows the store's products, runs one purchase at a time and grants it. It outlives every popup and scene, and grants within one
/// frame, so a purchase is saved whole whatever becomes of the screen that asked for it.
/// </summary>
public sealed partial class Purchaser : Singleton<Purchaser>
{
    private Action? actPurchase;
    private bool isBuying;

    /// <summary>The packages' contents by slot.</summary>
    public IReadOnlyList<PackageInfo> packageInfo { get; } = ResourceLoader<PackageInfo[]>.LoadResource("ShopPackages") ?? [];

    /// <summary>Whether the store's catalogue has been available. Until then every lookup gives null.</summary>
    public bool isLoad => field |= Platform.Store.IsAvailable;

    /// <summary>Whether the player owns the removal of ads.</summary>
    public static bool BuyGold_ID6 => PlayerData.GetInstance is { IsAdsFree: true };

    /// <summary>The product of a coin slot: a gold pack, or the removal of ads.</summary>
    public ShopItemInfo? GetItems(int num) => num is >= 0 and <= NoAdsSlot ? GetShopItemInfoByKey(ShelfInUse.Coins[num]) : null;

    public ShopItemInfo? GetPackageItems(int num) =>
        ShelfInUse.Packages.ElementAtOrDefault(num) is { } key ? GetShopItemInfoByKey(key) : null;

    public ShopItemInfo? GetPigCoinPrice() => GetShopItemInfoByKey(ShelfInUse.Coins[BankSlot]);

    public ShopItemInfo? GetShopItemInfoByKey(string key) =>
        isLoad && Platform.Store.Find(key) is { } product ? new ShopItemInfo(product.Id, product.Price) : null;

    /// <summary>Asks the store for a product. The completion action is the piggy bank's payout; no other product runs it.</summary>
    public void Buy(string productId, Action? completion = null)
    {
        if (isBuying)
        {
            OnPurchaseFailed(productId, EPurchaseResult.ExistingPurchasePending);
            return;
        }

        if (IsNoAds(productId) && BuyGold_ID6)
        {
            return;
        }

        (isBuying, actPurchase) = (true, completion);
        Platform.Store.Purchase(productId, result =>
        {
            isBuying = false;
            if (result == EPurchaseResult.Completed)
            {
                ProcessPurchase(productId);
            }
            else
            {
                OnPurchaseFailed(productId, result);
            }

            actPurchase = null;
        });
    }

    /// <summary>Grants a completed purchase from either store. Returns false for a product that the game does not know.</summary>
    public bool ProcessPurchase(string productId)
    {
        var grant = GrantFor(productId, GoogleShelf) ?? GrantFor(productId, AppleShelf);
        Report(productId, grant != null);
        if (grant == null)
        {
            Log.Info($"ProcessPurchase: FAIL. Unrecognized product: '{productId}'");
            return false;
        }

        Platform.Analytics.Send(EAnalyticsChannel.Attribution, "purchase", new Dictionary<string, string>
        {
            ["product"] = productId,
            ["price"] = Platform.Store.Find(productId)?.Price ?? "",
            ["restored"] = IsNoAds(productId).ToString(),
        });
        if (productId != GoogleproductId7 && productId != AppleproductId7)
        {
            Log.Info($"ProcessPurchase : PASS. Product: '{productId}'");
        }

        if (PlayerData.GetInstance is { } player)
        {
            grant(player);
        }

        return true;
    }

    public void OnPurchaseFailed(string productId, EPurchaseResult reason)
    {
        Log.Info($"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {reason}");
        Report(productId, false);
    }

    /// <summary>Adds a package's contents to the player's state.</summary>
    public void BuyPackage(int num)
    {
        if (packageInfo.ElementAtOrDefault(num) is not { } package || PlayerData.GetInstance is not { } player)
        {
            return;
        }

        package.buyItems.ForEach(line => new RewardItem(line.item, line.intValue).Grant(player));
        if (num == LimitedSlot)
        {
            player.IsBuyLimitedPackage = true;
        }

        StageManager.GetInstance?.SetUI();
    }

    private static bool IsNoAds(string productId) => productId == GoogleproductId6 || productId == AppleproductId6;

    private static void Report(string productId, bool isBought) => FirebaseManager.GetInstance?.FirebaseLogEvent(
        WordOf(productId), new Dictionary<string, string> { ["Purchaser_Result"] = isBought.ToString() });

    /// <summary>Follows a grant with the fountain of coins.</summary>
    private static Action<PlayerData> Showered(Action<PlayerData> grant) => player =>
    {
        var goldBefore = player.Gold;
        grant(player);
        PopupManager.instance?.ShowGoldGain(player.Gold - goldBefore);
    };

    private Action<PlayerData>? GrantFor(string productId, Shelf shelf) =>
        (Array.IndexOf(shelf.Coins, productId), Array.IndexOf(shelf.Packages, productId)) switch
        {
            (NoAdsSlot, _) => player => player.IsAdsFree = true,
            (BankSlot, _) => _ => RunCompletion(),
            ( >= 0 and var slot, _) => Showered(player => player.Gold += shelf.Gold[slot]),
            (_, >= 0 and var slot) => Showered(_ => BuyPackage(slot)),
            _ => null,
        };

    private void RunCompletion()
    {
        var completion = actPurchase;
        actPurchase = null;
        completion?.Invoke();
    }
}
