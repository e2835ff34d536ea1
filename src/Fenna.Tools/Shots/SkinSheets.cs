/*
 * Lays out two sample pages on a sky backdrop, to be looked at and not played. Scripts sets one
 * line of each sample language in a dark and a light style; Widgets crowds the shared controls
 * onto one card, in states that differ in shape, length and colour. Positions are offsets from the
 * middle of the parent, with y growing upward, so resizing a card means checking the numbers of
 * what lies on it.
 */
namespace Fenna.Tools;

/// <summary>Sample pages of the shared widgets and of the scripts that are hardest to shape.</summary>
public static class SkinSheets
{
    /// <summary>
    /// Arabic and Urdu run right to left around left-to-right digits, Hindi joins its letters, and
    /// Vietnamese stacks its accents.
    /// </summary>
    private static readonly (string Code, string Text)[] Samples =
    [
        ("ar", "المستوى 27: اجمع 150 نجمة!"),
        ("ur", "آپ کو صرف 5 غبارے چاہئیں"),
        ("hi", "स्तर 27 पूर्ण! बूस्टर प्राप्त किया"),
        ("ja", "レベル27をクリアして宝箱を開けよう"),
        ("ko", "레벨 27 완료! 보물 상자를 여세요"),
        ("vi", "Bạn chỉ cần thêm 5 lượt nữa"),
        ("ru", "Уровень 27 пройден, ещё раз!"),
    ];

    public static void Scripts()
    {
        var card = Sheet.Backdrop(Palette.Sky).Add(new Card((690, 1140), TextId.Languages));
        var rows = card.Add(new Column(146)).At(0, -10);
        foreach (var (code, text) in Samples)
        {
            var row = rows.Add(new Inset((620, 134)));
            row.Add(new Sprite(Language.Picture(Language.IdOf(code)))).At(-260, 0);
            // Same text, size and box twice, so only the style differs. Boxes 50 high at 28 and
            // -28 leave a gap of 6 between them.
            row.Add(new Label(text, TextStyles.Ink(34), (510, 50))).At(42, 28);
            row.Add(new Label(text, TextStyles.White(34), (510, 50))).At(42, -28);
        }
    }

    public static void Widgets()
    {
        var sheet = Sheet.Backdrop(Palette.Sky);
        // One pill formats a number given as Value; the next two show ready-made Text.
        sheet.Add(new CounterPill("Coins", "icons/coin", Sound.Tap) { Value = 12500 }).At(-230, 590);
        sheet.Add(new CounterPill("Seeds", "icons/seed") { Text = "1.25M" }).At(0, 590);
        sheet.Add(new CountdownPill { Text = "12:34:56" }).At(230, 590);

        var card = sheet.Add(new Card((660, 1100), Phrase.Join(TextId.Level, "27"), Sound.Tap)).At(0, -70);
        var icons = card.Add(new Inset((580, 140))).At(0, 400).Add(new Row(92));
        // One button for each colour; those above Blue are round, so both shapes appear in one
        // row.
        foreach (var color in Enum.GetValues<GameColor>())
            icons.Add(new IconButton("Icon", "icons/gear", null, 80, color, round: color > GameColor.Blue));
        // The badges reach the buttons by index, so the loop must have run first and GameColor
        // needs at least three values. Counts of 3 and 120 try a short and a long badge.
        icons.Node.Children[0].Add(new CountBadge(3)).At(30, -32);
        icons.Node.Children[1].Add(new CountBadge(120)).At(30, -32);
        icons.Node.Children[2].Add(new AlertBadge()).At(30, 32);
        AddButtons(card.Add(new Grid(2, (294, 112))).At(0, 150));

        card.Add(new ProgressBar((380, 40))).At(-90, -60).Show(12, 20);
        card.Add(new Switch("On") { IsOn = true }).At(200, -60);
        card.Add(new Switch("Off")).At(200, -140);
        card.Add(new SpeechBalloon(TextId.HintTapCubes, (380, 120))).At(-90, -160);
        card.Add(new Shine(280)).At(-170, -380);
        card.Add(new RewardIcon("icons/gem", 50, 130)).At(-170, -380);
        // Add hands back the new child, so the second Add puts the icon inside the tile and (0,
        // 10) counts from the tile, not from the card.
        card.Add(new Tile((130, 150))).At(40, -380).Add(new RewardIcon("icons/heart", "2H", 90)).At(0, 10);
        card.Add(new Plate((150, 150))).At(200, -380).Add(new RewardIcon("icons/shovel", 3, 80)).At(0, 10);
    }

    private static void AddButtons(Grid grid)
    {
        // Leaves 14 by 16 free in a grid cell of 294 by 112. The last two buttons are smaller, to
        // show the styles at other sizes.
        Vec2 size = (280, 96);
        grid.Add(new TextButton("Play", TextId.Play, null, size));
        grid.Add(new TextButton("Off", TextId.Claim, null, size) { Interactable = false });
        grid.Add(new VideoButton("Video", TextId.WatchAd, null, size));
        grid.Add(new PriceButton("Refill", "icons/gem", 100, null, size, caption: TextId.PlayOn));
        grid.Add(new PriceButton("Buy", "icons/coin", 2500, null, (200, 72), GameColor.Orange));
        grid.Add(new TextButton("Skip", TextId.Skip, null, (160, 56), GameColor.Yellow));
    }
}
