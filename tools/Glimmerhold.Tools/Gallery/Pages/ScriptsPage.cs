/*
 * Shows one sheet with a heading and a sentence in each of nine languages. Row turns a sample into
 * two Specimens, and each Specimen paints its text under its own language tag, so the game's
 * language has no say in how it is drawn. One step is enough before the shot, as nothing on the
 * sheet moves.
 */
namespace Glimmerhold.Tools;

/// <summary>Every script that the game is written in, as an outlined heading and as wrapped running text.</summary>
public sealed class ScriptsPage : GalleryPage
{
    /// <summary>
    /// The character 直 stands in the Japanese and both Chinese bodies, where its customary shape
    /// differs, so the tag matters even for equal text. The Arabic body mixes digits, a bracketed
    /// percentage and a Latin name into right-to-left text.
    /// </summary>
    private static readonly (string Tag, string Heading, string Body)[] Samples =
    [
        ("de", "Stufe 214!", "Sammle 1.250 Münzen, um die nächste Überraschungstruhe zu öffnen."),
        ("vi", "Vượt màn 214!", "Hãy thu thập 1.250 đồng vàng để mở chiếc rương tiếp theo."),
        ("ru", "Уровень 214!", "Соберите 1 250 монет, чтобы открыть следующий сундук."),
        ("ja", "ステージ214", "コインを1,250枚集めると、次の宝箱が直ちに開きます。"),
        ("zh-Hans", "第214关完成！", "收集1,250枚金币，就能直接打开下一个宝箱。"),
        ("zh-Hant", "第214關完成！", "收集1,250枚金幣，就能直接打開下一個寶箱。"),
        ("ko", "스테이지 214", "코인 1,250개를 모으면 다음 보물 상자가 열립니다."),
        ("th", "ผ่านด่าน 214!", "เก็บเหรียญให้ครบ 1,250 เหรียญเพื่อเปิดหีบสมบัติใบถัดไป"),
        ("ar", "المرحلة 214!", "اجمع 1,250 قطعة (+20%) لفتح الصندوق التالي في Glimmerhold."),
    ];

    public override void Show(Studio studio)
    {
        var driver = studio.Use(new Driver());
        Scenes.Register(new Scene("Scripts", () =>
            [Kit.Backdrop("home"), Node.Canvas("Scripts", Layers.Hud).With(Kit.Panel(740, 1300), Layout.Column(8, Samples.Select(Row)))]));
        Scenes.Load("Scripts");
        driver.Step();
        studio.Shot("scripts");
    }

    /// <summary>
    /// The cells and the gap take 260 + 12 + 380 = 652, which leaves room within the panel's 740.
    /// Only the heading is held to a single line.
    /// </summary>
    private static Node Row((string Tag, string Heading, string Body) sample) => Layout.Row(
        12,
        new Specimen(sample.Tag, sample.Heading, Styles.Outlined(38) with { SingleLine = true }).Sized(260, 124),
        new Specimen(sample.Tag, sample.Body, Styles.Ink(28)).Sized(380, 124));

    /// <summary>A text in a language of its own, whatever the game's is.</summary>
    private sealed class Specimen(string tag, string text, TextStyle style) : Graphic
    {
        protected override void Paint(IPainter painter, in Placement placement) => painter.Text(new TextDraw
        {
            Text = text,
            Style = style,
            Language = tag,
            Transform = placement.UiToView,
            Size = Node.Size,
            Tint = Color.White,
        });
    }
}
