/*
 * Plays a two-second clip in which the chest shakes, opens and sends a reward up, then hides the
 * chest. StartOpen fills in the picture and the amount and fires the trigger that leaves the empty
 * resting clip.
 */
namespace Glimmerhold.Game;

/// <summary>A small chest that shows one reward and then goes. It grants nothing.</summary>
public sealed class SimpleChest : Component
{
    private readonly Sprite _chest = Kit.Icon("chest_closed", 200);
    private readonly Sprite rewardImage = Sprite.Of(null, 120);
    private readonly Label rewardText = Kit.Caption("", 44, 220, Palette.DarkGold).At(0, -76);

    public SimpleChest()
    {
        // Starts at scale zero, so the reward stays unseen until the clip grows it from 0.3 s, the
        // moment the chest opens.
        var reward = new Node("Reward").With(rewardImage, rewardText).Scaled(0);
        var open = new Clip("Open2", 2)
            .Turn(_chest, (0, 0), (0.1f, 8), (0.2f, -8), (0.3f, 0))
            .Event(0.3f, () => _chest.Picture = "icons/chest_open")
            .Scale(reward, (0.3f, 0), (0.6f, 1, Ease.OutBack))
            .Y(reward, (0.3f, 0), (0.7f, 200, Ease.OutBack))
            .Alpha(_chest, (1.7f, 1), (2, 0))
            .AtEnd(SetActiveFalse);
        this.With(_chest, reward).Having(new Animator(new Clip("Rest", 0)).Triggered(open));
    }

    public void StartOpen(string picture, int amount)
    {
        (rewardImage.Picture, rewardText.Text) = (picture, $"+ {amount}");
        Node.Require<Animator>().SetTrigger("Open2");
    }

    public void SetActiveFalse() => _chest.Hidden();
}
