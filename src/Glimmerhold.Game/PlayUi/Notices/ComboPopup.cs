/*
 * Builds a short praise from a glow, rays, stars and a headline, and plays it with one clip.
 * PopupManager turns the combo count into a template and a sound, and each template calls Build
 * with its own word, colours and grandeur. The copy skips LoadPopup, so the clip's end has to
 * destroy it.
 */
namespace Glimmerhold.Game;

/// <summary>A word of praise for a long cascade; the longer, the grander. It blocks nothing and removes itself.</summary>
public sealed class ComboPopup : PopupSetting
{
    private const float Lifetime = 1.25f;
    /// <summary>
    /// Must stay below Lifetime: the gap, 0.3 seconds here, is the time for the fade and the last
    /// swelling.
    /// </summary>
    private const float FadeStart = 0.95f;

    /// <param name="grandeur">From 1 to 3.</param>
    public static INodeHolder Build(Phrase word, Color glow, Color outline, int grandeur)
    {
        // Grandeur 1 bursts 14 stars at speeds up to 900, grandeur 3 bursts 42 at up to 1300.
        var stars = Flourishes.StarBurst with { Burst = 14 * grandeur, Speed = (400, 700 + 200 * grandeur), Area = new Vector2(300, 40) };
        var praise = new Node("Praise").With(
            Sprite.Of("fx/glow", 820, 400).Tinted(Palette.Midnight),
            Flourishes.Rays(380 + 110 * grandeur, glow),
            new Particles(stars),
            StageKit.Headline(word, 88 + 12 * grandeur, outline).Turned(4).Keep(out var label));
        var popup = new ComboPopup().With(praise);
        return popup.Having(new Animator(new Clip("Show", Lifetime)
            .OnEnter(() => label.SpringLetters(0.45f))
            .Scale(praise, (0, 0.4f), (0.3f, 1, Ease.OutBack), (FadeStart, 1.03f), (Lifetime, 1.2f, Ease.InQuad))
            .Y(praise, (0, -70), (Lifetime, 0, Ease.OutQuad))
            .Alpha(praise, (FadeStart, 1), (Lifetime, 0))
            .AtEnd(popup.Node.Destroy)));
    }

    public override void OnButtonClick() => SoundManager.GetInstance?.Play("ButtonPush");
}

public sealed partial class PopupList
{
    public Template Popup_Combo_Nice { get; } =
        new(nameof(Popup_Combo_Nice), () => ComboPopup.Build(Term("Combo.Nice"), Palette.Blue, Palette.DarkBlue, 1));

    public Template Popup_Combo_Perfect { get; } =
        new(nameof(Popup_Combo_Perfect), () => ComboPopup.Build(Term("Combo.Perfect"), Palette.Purple, Palette.DarkPurple, 2));

    public Template Popup_Combo_Fantastic { get; } =
        new(nameof(Popup_Combo_Fantastic), () => ComboPopup.Build(Term("Combo.Fantastic"), Palette.Gold, Palette.DarkRed, 3));
}

public sealed partial class PopupManager
{
    private const int FirstPraisedCombo = 6;

    /// <summary>The praise lies beside the stack, so the back key passes it by.</summary>
    public void OnComboPop(int ComboCount)
    {
        if (ComboCount < FirstPraisedCombo)
        {
            return;
        }

        // A count of 6 gives 0 and Nice, 7 gives Perfect, 8 or more Fantastic. Without the check
        // above, smaller counts would give negative numbers and fall into the grandest case.
        var (template, sound) = (ComboCount - FirstPraisedCombo) switch
        {
            0 => (Templates.Popup_Combo_Nice, "ComboMatch_Nice"),
            1 => (Templates.Popup_Combo_Perfect, "ComboMatch_Perfect"),
            _ => (Templates.Popup_Combo_Fantastic, "ComboMatch_Fantastic"),
        };
        template.Copy(Node.Parent).SetSiblingIndex(0);
        SoundManager.GetInstance?.Play(sound);
    }
}
