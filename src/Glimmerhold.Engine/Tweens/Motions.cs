namespace Glimmerhold.Engine;

/// <summary>The ready-made tweens. They ease out unless they say otherwise, and belong to the node that they are called on.</summary>
public static class Motions
{
    /// <summary>Calls back with the eased progress, from 0 to 1.</summary>
    public static Tween Animate(this INodeHolder self, float duration, Action<float> apply) =>
        new ValueTween<bool>(self.Node, duration, static () => true, (_, t) => apply(t));

    /// <summary>Takes any number from its value when the tween begins to another.</summary>
    public static Tween Animate(this INodeHolder self, Func<float> read, Action<float> write, float to, float duration) =>
        new ValueTween<float>(self.Node, duration, read, (from, t) => write(float.Lerp(from, to, t)));

    public static Tween After(this INodeHolder self, float seconds, Action call) =>
        new ValueTween<bool>(self.Node, seconds, static () => true, static (_, _) => { }).OnComplete(call);

    /// <summary>To a world position.</summary>
    public static Tween MoveTo(this INodeHolder self, Vector2 world, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.Position, (from, t) => self.Node.Position = Vector2.Lerp(from, world, t));

    public static Tween MoveLocalTo(this INodeHolder self, Vector2 to, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.LocalPosition, (from, t) => self.At(Vector2.Lerp(from, to, t)));

    public static Tween MoveLocalBy(this INodeHolder self, Vector2 offset, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.LocalPosition, (from, t) => self.At(from + offset * t));

    public static Tween MoveLocalXTo(this INodeHolder self, float x, float duration) =>
        self.Animate(() => self.Node.LocalPosition.X, value => self.At(value, self.Node.LocalPosition.Y), x, duration);

    public static Tween MoveLocalYTo(this INodeHolder self, float y, float duration) =>
        self.Animate(() => self.Node.LocalPosition.Y, value => self.At(self.Node.LocalPosition.X, value), y, duration);

    public static Tween ScaleTo(this INodeHolder self, float scale, float duration) => self.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this INodeHolder self, Vector2 scale, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.Scale, (from, t) => self.Node.Scale = Vector2.Lerp(from, scale, t));

    public static Tween SizeTo(this INodeHolder self, Vector2 size, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.Size, (from, t) => self.Node.Size = Vector2.Lerp(from, size, t));

    public static Tween TurnTo(this INodeHolder self, float degrees, float duration) =>
        self.Animate(() => self.Node.Rotation, value => self.Turned(value), degrees, duration);

    public static Tween TurnBy(this INodeHolder self, float degrees, float duration) =>
        new ValueTween<float>(self.Node, duration, () => self.Node.Rotation, (from, t) => self.Turned(from + degrees * t));

    /// <summary>Fades the node and all below it.</summary>
    public static Tween FadeTo(this INodeHolder self, float alpha, float duration) =>
        self.Animate(() => self.Node.Alpha, value => self.Faded(value), alpha, duration);

    public static Tween TintTo(this Graphic self, Color tint, float duration) =>
        new ValueTween<Color>(self.Node, duration, () => self.Tint, (from, t) => self.Tint = Color.Lerp(from, tint, t));

    /// <summary>Hops to a world position at an even pace; the height is in board units.</summary>
    public static Tween JumpTo(this INodeHolder self, Vector2 world, float height, float duration, int jumps = 1) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.Position, (from, t) =>
        {
            var hop = t * jumps % 1;
            self.Node.Position = Vector2.Lerp(from, world, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    /// <summary>A smooth line from where the node is through world positions.</summary>
    public static Tween FollowPath(this INodeHolder self, IReadOnlyList<Vector2> world, float duration) =>
        new ValueTween<Spline>(self.Node, duration, () => new Spline([self.Node.Position, .. world]), (path, t) => self.Node.Position = path.At(t));

    /// <summary>Trembles by up to <paramref name="strength"/> of the parent's units, dying away to where it began.</summary>
    public static Tween Shake(this INodeHolder self, float strength, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.LocalPosition,
            (from, t) => self.At(from + Dice.Decor.InCircle() * strength * (1 - t))).Eased(Ease.Linear);

    /// <summary>Swells by a share of its scale and springs back to it.</summary>
    public static Tween Punch(this INodeHolder self, float amount, float duration) =>
        new ValueTween<Vector2>(self.Node, duration, () => self.Node.Scale,
            (from, t) => self.Node.Scale = from * (1 + 1.4f * amount * float.SinPi(3 * t) * (1 - t) * (1 - t))).Eased(Ease.Linear);

    /// <summary>Counts a label from one number to another; by default with the thousands grouped.</summary>
    public static Tween CountTo(this Label self, int from, int to, float duration, Func<int, Phrase>? word = null) =>
        self.Animate(duration, t =>
        {
            var number = (int)Math.Round(double.Lerp(from, to, t));
            self.Text = word?.Invoke(number) ?? Phrase.Grouped(number);
        });

    /// <summary>Brings in a label's characters one after another, each through <paramref name="pose"/> from 0 to 1.</summary>
    public static Tween Spell(this Label self, float duration, Func<float, CharacterPose> pose)
    {
        const float ShareOfOneCharacter = 0.4f;
        var progress = 0f;
        self.Motion = (index, count) =>
            pose(Math.Clamp((progress - (1 - ShareOfOneCharacter) * index / Math.Max(count - 1, 1)) / ShareOfOneCharacter, 0, 1));
        return self.Animate(duration, t => progress = t).Eased(Ease.Linear).OnComplete(() => self.Motion = null);
    }

    public static bool IsTweening(this INodeHolder self) => App.Current.Tweens.IsTweening(self.Node);

    /// <summary>Kills every tween and sequence that the node owns.</summary>
    public static void KillTweens(this INodeHolder self, bool complete = false) => App.Current.Tweens.Kill(self.Node, complete);
}
