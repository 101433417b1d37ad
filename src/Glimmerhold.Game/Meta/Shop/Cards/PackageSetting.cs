namespace Glimmerhold.Game;

/// <summary>A package's card: what it holds, what it costs, and the button that buys it.</summary>
public class PackageSetting : Component
{
    /// <summary>A card has a frame for each booster that stages unlock.</summary>
    private static readonly EUseItem[] Framed = [EUseItem.HAMMER, EUseItem.BOMB, EUseItem.COLOR];

    private static readonly string[] BuyEvents =
    [
        "intro_beginnerpackage", "intro_superpackage", "intro_megapackage", "intro_mestrypackage", "intro_giantpackage",
        "intro_massivepackage", "intro_championpackage",
    ];

    private bool isWithdrawn;

    /// <summary>Whether gold is shown large and apart, rather than as one more line.</summary>
    public bool _goldIsSpecial { get; init; } = true;

    public Label TotalGoldText { get; } = new("", Styles.Outlined(48, Palette.DarkGold, Palette.PaleGold) with { SingleLine = true });

    public Label? text_PriceInto { get; protected set; }

    /// <summary>One icon for each line; its parent is the line's frame.</summary>
    public List<Sprite> PackageItemImages { get; } = [];

    public List<Label> PackageItemValues { get; } = [];

    public ShopItemInfo? itemInfo { get; private set; }

    public int packageNum { get; private set; }

    /// <summary>A card for each regular package, named after its product ("package1") and still to be filled by Init.</summary>
    public static List<PackageSetting> Cards() =>
        [.. Enumerable.Range(1, Purchaser.LimitedSlot).Select(number => Card($"package{number}"))];

    /// <summary>Fills the card for a package slot. A slot with no contents or no product withdraws the card for good.</summary>
    public virtual void Init(int num)
    {
        packageNum = num;
        if (Fill(num) is not { } lines)
        {
            return;
        }

        foreach (var (index, icon) in PackageItemImages.Index())
        {
            var line = lines.ElementAtOrDefault(index);
            icon.Node.Parent?.SetActive(line is { intValue: not 0 });
            icon.Picture = line == null ? null : ShopPopup.EUseItemSprites.ElementAtOrDefault((int)line.item);
        }
    }

    /// <summary>Shows or hides the card with its list; a withdrawn card stays hidden.</summary>
    public void Show(bool isShown) => Node.SetActive(isShown && !isWithdrawn);

    public void BuyPurchaser()
    {
        if (BuyEvents.ElementAtOrDefault(packageNum) is { } name)
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent(name);
        }

        if (itemInfo != null)
        {
            Purchaser.GetInstance?.Buy(itemInfo.PurchaserID);
        }
    }

    /// <summary>Writes a slot's amounts and price. Returns the lines for the frames, or null with nothing to show.</summary>
    protected List<BuyItemInfo>? Fill(int num)
    {
        if (Purchaser.GetInstance is not { } purchaser)
        {
            return null;
        }

        if (purchaser.packageInfo.ElementAtOrDefault(num) is not { } package || !Purchaser.SellsPackage(num))
        {
            isWithdrawn = true;
            Show(false);
            return null;
        }

        var isApart = package.buyItems.ToLookup(line => _goldIsSpecial && line.item == EUseItem.NONE);
        TotalGoldText.Text = Grouped(isApart[true].Sum(line => line.intValue));
        foreach (var (label, line) in PackageItemValues.Zip(isApart[false]))
        {
            label.Text = $"x{line.textValue}";
        }

        itemInfo = purchaser.GetPackageItems(num);
        if (itemInfo != null)
        {
            text_PriceInto?.Text = itemInfo.PurchaserPrice;
        }

        return [.. isApart[false]];
    }

    /// <summary>The frames, in a row, with the boosters in their usual order.</summary>
    protected Node FrameRow(float iconSize, float gap) => Layout.Row(gap, Framed.Select(item =>
    {
        PackageItemImages.Add(Sprite.Of(item.Picture(), iconSize).At(-0.3f * iconSize, 0));
        PackageItemValues.Add(Kit.Caption("", 0.42f * iconSize, 0.85f * iconSize, Palette.DarkGold).At(0.42f * iconSize, -0.2f * iconSize));
        return new Node("Frame").Sized(1.65f * iconSize, iconSize).With(PackageItemImages[^1], PackageItemValues[^1]);
    }));

    private static PackageSetting Card(string word)
    {
        var card = new PackageSetting();
        var buy = Stall.PriceButton(card.BuyPurchaser, 184, 84);
        card.text_PriceInto = buy.Label();
        card.TotalGoldText.Style = card.TotalGoldText.Style with { Align = TextAlign.Left };
        return Sprite.Of("ui/card_gold", Stall.Width, 228).Named(word).With(
            Stall.Showcase(196, 186, Sprite.Of($"shop/{word}", 190, 171)).At(-221, 5),
            new Label(Term($"Store.Product.{word}"), Styles.Figure(31) with { Align = TextAlign.Left }).Sized(420, 42).At(102, 78),
            Kit.Icon("coin", 54).At(-82, 24),
            card.TotalGoldText.Sized(172, 64).At(36, 25),
            buy.At(227, 22),
            Kit.Well(430, 72).At(102, -54).With(card.FrameRow(64, 26))).Node.Attach(card);
    }
}
