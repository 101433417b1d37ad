/*
 * Runs the chest as a chain of clips and callbacks. The arrival clip ends by springing the open
 * button in; its click calls StartAnim, and the end of the shaking clip calls StarChestAnim, which
 * opens the chest and starts WhatItem. WhatItem draws and grants the prizes, shows them one after
 * the other and brings in the collect button, whose click hides the parts again through EndAnim.
 * The buttons and prizes carry small animators of their own, which wait for their triggers.
 */
namespace Glimmerhold.Game;

/// <summary>The older star chest: a screen of its own that gives gold and one booster, each by fixed odds.</summary>
public sealed class StarChestScript : Component
{
    /// <summary>
    /// Positions in olderGold, one per equal chance: the first amount comes up 3 times in 6, the
    /// second 2 and the third 1, so the table needs at least three amounts.
    /// </summary>
    private static readonly int[] GoldOdds = [0, 0, 0, 1, 1, 2];

    /// <summary>
    /// Repeats are the weights: HAMMER 3 in 8, CROSS and BOMB 2 in 8 each, COLOR 1 in 8.
    /// </summary>
    private static readonly EUseItem[] BoosterOdds =
        [EUseItem.HAMMER, EUseItem.HAMMER, EUseItem.HAMMER, EUseItem.CROSS, EUseItem.CROSS, EUseItem.BOMB, EUseItem.BOMB, EUseItem.COLOR];

    private readonly Sprite chest = Kit.Icon("chest_closed", 340).At(0, -80);
    private readonly Sprite ChestLight = Flourishes.Rays(800).At(0, -50).Hidden();
    private readonly Particles ChestParticle = new Particles(Flourishes.StarBurst).Hidden();
    private readonly Sprite lItem = Kit.Icon("coins_medium", 160);
    private readonly Sprite rItem = Sprite.Of(null, 160);
    private readonly Label _goldText = Kit.Caption("", 48, 200, Palette.DarkGold).At(0, -100);
    private readonly Button OpenButton;
    private readonly Button CloseButton;
    private readonly Node left;
    private readonly Node right;

    public StarChestScript()
    {
        OpenButton = Springing(Kit.Primary(Term("Chest.Open"), StartAnim).At(0, -380));
        CloseButton = Springing(Kit.Secondary(Term("Chest.Collect"), EndAnim).At(0, -380)).Hidden();
        left = Thrown("Left", -170, lItem, _goldText);
        right = Thrown("Right", 170, rItem, Kit.Caption("1", 48, 200, Palette.DarkGold).At(0, -100));
        var arrive = new Clip("Arrive", 0.4f)
            .OnEnter(() => chest.Picture = "icons/chest_closed")
            .Scale(chest, (0, 0), (0.4f, 1, Ease.OutBack))
            .AtEnd(StarChestOpenAnim);
        var open = new Clip("Open", 0.6f)
            .Scale(chest, (0, 1))
            .Turn(chest, (0, 0), (0.15f, 8), (0.3f, -8), (0.45f, 8), (0.6f, 0))
            .AtEnd(StarChestAnim);
        this.Stretched().With(Kit.Dim(), ChestLight, chest, ChestParticle, left, right, OpenButton, CloseButton)
            .Having(new Animator(arrive).Triggered(open));
    }

    public void StartAnim()
    {
        Node.Require<Animator>().SetTrigger("Open");
        SoundManager.GetInstance?.Play("StarBoxGetItem");
        // Gone after the first click, so the same chest cannot be opened again while its prizes
        // are shown.
        OpenButton.Hidden();
    }

    public void ChestOpen()
    {
        chest.Picture = "icons/chest_open";
        ChestParticle.Node.SetActive(true);
    }

    /// <summary>Puts the chest away, ready to be shown again.</summary>
    public void EndAnim()
    {
        foreach (var part in (INodeHolder[])[this, CloseButton, ChestLight, ChestParticle, left, right])
        {
            part.Hidden();
        }

        // StartAnim hid this button, and the next arrival springs it in without switching it on.
        OpenButton.Node.SetActive(true);
    }

    private static Button Springing(Button button) =>
        button.Having(new Animator(new Clip("Rest", 0))
            .Triggered(new Clip("Start", 0.3f).Scale(button, (0, 0.7f), (0.3f, 1, Ease.OutBack))));

    /// <summary>
    /// Builds a hidden prize whose clip and trigger both bear the name of its side. It flies from
    /// the middle out to x while it rises and grows.
    /// </summary>
    private static Node Thrown(string side, float x, params INodeHolder[] parts)
    {
        var prize = new Node(side).With(parts).Hidden();
        var flight = new Clip(side, 0.45f)
            .X(prize, (0, 0), (0.45f, x))
            .Y(prize, (0, 0), (0.45f, 260, Ease.OutBack))
            .Scale(prize, (0, 0), (0.3f, 1));
        return prize.Having(new Animator(flight).On(side, side));
    }

    private static void Show(INodeHolder part, string trigger)
    {
        part.Node.SetActive(true);
        part.Node.Require<Animator>().SetTrigger(trigger);
    }

    private void StarChestOpenAnim() => OpenButton.Node.Require<Animator>().SetTrigger("Start");

    private void StarChestAnim()
    {
        ChestOpen();
        Run(WhatItem());
    }

    private IEnumerator<Wait> WhatItem()
    {
        var gold = StarChestData.Table.olderGold[Dice.Rules.Pick(GoldOdds)];
        var booster = Dice.Rules.Pick(BoosterOdds);
        (_goldText.Text, rItem.Picture) = (Grouped(gold), booster.Picture());
        // Granted before the first wait, so the prizes already belong to the player while the show
        // runs. Without player data the show still runs and nothing is granted.
        if (PlayerData.GetInstance is { } player)
        {
            player.Gold += gold;
            player.AddStock(booster, 1);
            Node.GetAbove<PopupManager>()?.ChestOpen();
        }

        // The waits add up: the left prize comes 0.98 s after the draw, the right one at 1.46 s
        // and the collect button at 1.86 s.
        yield return Wait.Seconds(0.98f);
        ChestLight.Node.SetActive(true);
        Show(left, "Left");
        yield return Wait.Seconds(0.48f);
        Show(right, "Right");
        SoundManager.GetInstance?.Play("StarBoxGetItem");
        yield return Wait.Seconds(0.4f);
        Show(CloseButton, "Start");
        SoundManager.GetInstance?.Play("StarBoxClose");
    }
}
