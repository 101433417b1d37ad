namespace Glimmerhold.Game;

// The products' identifiers in both stores, and the slots by which the shops ask for them.
public sealed partial class Purchaser
{
    /// <summary>The coin slots before this one are the gold packs, from the largest down.</summary>
    public const int NoAdsSlot = 6;

    /// <summary>The package slots before this one are the regular packages, from the smallest up.</summary>
    public const int LimitedSlot = 7;

    private const int BankSlot = 7;

    private static readonly int[] GoogleGold = [255_000, 142_000, 66_000, 27_500, 11_100, 2_000];
    private static readonly int[] AppleGold = [255_000, 142_000, 60_000, 27_500, 11_100, 2_000];

    public static string GoogleproductId0 => Google("255000coin");
    public static string GoogleproductId1 => Google("142000coin");
    public static string GoogleproductId2 => Google("61000coin");
    public static string GoogleproductId3 => Google("27500coin");
    public static string GoogleproductId4 => Google("11100coin");
    public static string GoogleproductId5 => Google("2000coin");
    public static string GoogleproductId6 => Google("noads");
    public static string GoogleproductId7 => Google("coinbank");
    public static string GoogleproductPackageId1 => Google("package1");
    public static string GoogleproductPackageId2 => Google("package2");
    public static string GoogleproductPackageId3 => Google("package3");
    public static string GoogleproductPackageId4 => Google("package4");
    public static string GoogleproductPackageId5 => Google("package5");
    public static string GoogleproductPackageId6 => Google("package6");
    public static string GoogleproductPackageId7 => Google("package7");
    public static string GoogleproductLimitedPackage => Google("package8");

    public static string AppleproductId0 => Apple("255000coin");
    public static string AppleproductId1 => Apple("142000coin");
    public static string AppleproductId2 => Apple("61000coin");
    public static string AppleproductId3 => Apple("27500coin");
    public static string AppleproductId4 => Apple("11100coin");
    public static string AppleproductId5 => Apple("2000coin");
    public static string AppleproductId6 => Apple("noads");
    public static string AppleproductId7 => Apple("coinbank");
    public static string AppleproductPackageId1 => Apple("package1");
    public static string AppleproductPackageId2 => Apple("package2");
    public static string AppleproductPackageId3 => Apple("package3");
    public static string AppleproductPackageId4 => Apple("package4");
    public static string AppleproductPackageId5 => Apple("package5");
    public static string AppleProductLimitedPackage => Apple("package8");

    /// <summary>The limited package's identifier in the store that is in use.</summary>
    public static string LimitedPackageId => IsGoogle ? GoogleproductLimitedPackage : AppleProductLimitedPackage;

    private static bool IsGoogle => Platform.Settings.ProductSet == EProductSet.Android;

    private static Shelf GoogleShelf => new(
        GoogleGold,
        [
            GoogleproductId0, GoogleproductId1, GoogleproductId2, GoogleproductId3,
            GoogleproductId4, GoogleproductId5, GoogleproductId6, GoogleproductId7,
        ],
        [
            GoogleproductPackageId1, GoogleproductPackageId2, GoogleproductPackageId3, GoogleproductPackageId4,
            GoogleproductPackageId5, GoogleproductPackageId6, GoogleproductPackageId7, GoogleproductLimitedPackage,
        ]);

    private static Shelf AppleShelf => new(
        AppleGold,
        [
            AppleproductId0, AppleproductId1, AppleproductId2, AppleproductId3,
            AppleproductId4, AppleproductId5, AppleproductId6, AppleproductId7,
        ],
        [
            AppleproductPackageId1, AppleproductPackageId2, AppleproductPackageId3, AppleproductPackageId4,
            AppleproductPackageId5, null, null, AppleProductLimitedPackage,
        ]);

    private static Shelf ShelfInUse => IsGoogle ? GoogleShelf : AppleShelf;

    /// <summary>The gold that a coin slot pays in the store that is in use, which is not always the number in its name.</summary>
    public static int GoldOf(int coinSlot) => ShelfInUse.Gold.ElementAtOrDefault(coinSlot);

    /// <summary>Whether the store that is in use has a product for a package slot, reachable just now or not.</summary>
    public static bool SellsPackage(int num) => ShelfInUse.Packages.ElementAtOrDefault(num) != null;

    private static string Google(string word) => Platform.Settings.AndroidProductPrefix + word;

    private static string Apple(string word) => Platform.Settings.AppleProductPrefix + word;

    private static string WordOf(string productId) => productId[(productId.LastIndexOf('.') + 1)..];

    /// <summary>One store's products by slot; null is a package that this store does not carry.</summary>
    private sealed record Shelf(int[] Gold, string[] Coins, string?[] Packages);
}
