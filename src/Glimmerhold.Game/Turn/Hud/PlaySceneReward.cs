/*
 * Stacks four piece pictures in a pressable socket and shows one at a time. ranNum ties the parts
 * together: ItemChange draws it, ShowChoice turns on the picture at that index, and ShowAd passes
 * it to AddStartItem once the video's reward callback runs. That callback also switches the whole
 * node off, which ends the offer.
 */
namespace Glimmerhold.Game;

/// <summary>The HUD's offer to turn a piece into a special one for watching a video.</summary>
public sealed class PlaySceneReward : Component
{
    public const string Show = "Show";
    public const string Impact = "Impact";

    private const float ButtonSize = 104;

    /// <summary>In the order that <see cref="BlockManager.AddStartItem"/> numbers them.</summary>
    private static readonly string[] Pictures =
        ["pieces/vertical_none", "pieces/horizontal_none", "pieces/rhombus_none", "pieces/color_bomb"];

    public readonly Sprite[] rewardItemObj;
    public readonly Animator animator;

    public PlaySceneReward()
    {
        rewardItemObj = [.. Pictures.Select(picture => Sprite.Of(picture, 70).At(0, 4))];
        var face = Sprite.Of("ui/socket", ButtonSize).With(rewardItemObj).With(Kit.Icon("video", 50).At(32, -32));
        var body = new Node("Body").With(Flourishes.Glow(190, Palette.Gold.Faded(0.5f)), Kit.Pressable(face, ShowAd).Named("PieceOffer"));
        // Idle repeats every 3 seconds: level until 2.4, then a short rocking that ends at 0
        // again, so the loop joins without a jump.
        animator = Node.With(body).Attach(new Animator(
            new Clip("Away", 0).Shows(body, 1),
            new Clip("Idle", 3).Scale(body, (0, 1)).Turn(body, (2.4f, 0), (2.55f, 7), (2.7f, -7), (2.85f, 4), (3, 0)).Looping()));
        animator.Triggered(new Clip(Show, 0.45f).Shows(body, 0).Scale(body, (0, 0), (0.45f, 1, Ease.OutBack)).Then("Idle"));
        animator.Triggered(new Clip(Impact, 1.4f)
            .Shows(body, 0)
            .Scale(body, (0, 1), (0.25f, 1.3f), (0.5f, 1.05f), (0.75f, 1.3f), (1.4f, 1))
            .Turn(body, (0, 0), (0.25f, 10), (0.5f, -10), (0.75f, 10), (1.4f, 0))
            .Then("Idle"));
        // With ranNum still 0, the first picture shows until ItemChange draws another.
        ShowChoice();
    }

    /// <summary>Which piece is on offer.</summary>
    public int ranNum { get; private set; }

    public void ItemChange()
    {
        // Not the rules' stream: an offer that is never taken must not change which gems fall.
        ranNum = Dice.Decor.Range(0, rewardItemObj.Length);
        ShowChoice();
    }

    public void ShowAd()
    {
        PopupManager.instance?.ExceptionPopup();
        // The piece is granted only inside the callback, which reads ranNum when it runs rather
        // than at the tap.
        ADManager.GetInstance?.ShowReward(ERewardedKind.REWARD, () =>
        {
            FirebaseManager.GetInstance?.FirebaseLogEvent("item_reward_video");
            BlockManager.GetInstance?.AddStartItem(ranNum);
            Node.SetActive(false);
        });
    }

    private void ShowChoice()
    {
        for (var i = 0; i < rewardItemObj.Length; i++)
        {
            rewardItemObj[i].Node.SetActive(i == ranNum);
        }
    }
}
