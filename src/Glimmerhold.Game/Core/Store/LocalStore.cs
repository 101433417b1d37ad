namespace Glimmerhold.Game;

/// <summary>
/// A store that takes no money: it lists the table "StoreCatalogue" under both product prefixes, and asks before each purchase.
/// </summary>
public sealed class LocalStore : IStore
{
    public bool IsAvailable => Platform.Device.IsOnline;

    public StoreProduct? Find(string productId) => ListingOf(productId) is { } listing ? new StoreProduct(productId, listing.price) : null;

    public void Purchase(string productId, Action<EPurchaseResult> answer)
    {
        if (SystemDialog.IsOpen)
        {
            answer(EPurchaseResult.ExistingPurchasePending);
        }
        else if (ListingOf(productId) is { } listing)
        {
            Ask(listing, answer);
        }
        else
        {
            answer(EPurchaseResult.ProductUnavailable);
        }
    }

    private static void Ask(Listing listing, Action<EPurchaseResult> answer)
    {
        SystemDialog? dialog = null;
        var card = Sprite.Of("ui/panel_night", 640, 760).With(Layout.Column(
            14,
            Kit.Caption(Term("Store.Title"), 46, 520),
            Sprite.Of("ui/well_night", 530, 330).With(
                Flourishes.Glow(280, Palette.Gold.Faded(0.45f)).At(0, 55),
                Sprite.Of(listing.picture, 170).At(0, 62),
                Kit.Caption(Term($"Store.Product.{listing.word}"), 38, 480).At(0, -56),
                new Label(listing.price, Styles.Outlined(48, Palette.DarkGold, Palette.PaleGold)).Sized(480, 64).At(0, -116)),
            new Label(Term("Store.NoMoney"), Styles.Light(30)).Sized(520, 100),
            Layout.Row(
                18,
                Kit.Secondary(Term("Store.Cancel"), Cancel, 256),
                Kit.Primary(Term("Store.Buy"), () => Decide(EPurchaseResult.Completed), 256))));
        dialog = SystemDialog.Open("StoreDialog", card, Cancel);

        void Cancel() => Decide(EPurchaseResult.UserCancelled);

        // The answer does not wait for the card to fade: a game that ends meanwhile must still have the purchase.
        void Decide(EPurchaseResult result)
        {
            if (dialog is { } open)
            {
                dialog = null;
                open.Close();
                answer(result);
            }
        }
    }

    private Listing? ListingOf(string productId)
    {
        var settings = Platform.Settings;
        var listings = IsAvailable ? ResourceLoader<Listing[]>.LoadResource("StoreCatalogue") : null;
        return listings?.FirstOrDefault(listing =>
            productId == settings.AndroidProductPrefix + listing.word || productId == settings.AppleProductPrefix + listing.word);
    }

    /// <summary>One row of the catalogue. The product's name is the term "Store.Product." followed by its word.</summary>
    public sealed class Listing
    {
        public string word = "";
        public string price = "";
        public string picture = "";
    }
}
