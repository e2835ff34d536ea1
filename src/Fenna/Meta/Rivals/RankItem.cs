/*
 * Builds one row of a leaderboard, with a rank fixed by its place, and fills it later with either
 * a rival or the player. The constructor lays out the parts that stay, and ShowRival and
 * ShowPlayer set the plate, name, count and portrait. A row can be filled again with the other
 * kind.
 */
namespace Fenna.Meta;

/// <summary>One place of a leaderboard.</summary>
public sealed class RankItem : Component
{
    public static readonly Vec2 RowSize = (528, 92);

    private static readonly string[] Medals = ["events/medal_gold", "events/medal_silver", "events/medal_bronze"];

    private readonly Sprite plate;
    private readonly Portrait portrait;
    private readonly MultiLanguage texName;
    private readonly Label textLevelPassed;

    public RankItem(int place, string countIcon)
    {
        plate = Add(new Sprite("events/plate", RowSize));
        // Places count from 0, so 0 to 2 get a medal with a white rank on it; place 3 shows a
        // plain 4.
        bool hasMedal = place < Medals.Length;
        if (hasMedal)
            Add(new Sprite(Medals[place], (62, 72))).At(-218, 0);
        string rank = (place + 1).ToString(CultureInfo.InvariantCulture);
        Add(new Label(rank, hasMedal ? TextStyles.White(28) : TextStyles.Body)).At(-218, hasMedal ? 7 : 3);

        portrait = Add(new Portrait(88)).At(-136, 3);
        texName = Add(new MultiLanguage("", TextStyles.Ink(27) with { Align = TextAlign.Left }, (212, 68))).At(22, 3);
        Add(new Sprite("ui/pill_dark", (104, 42))).At(198, 3);
        Add(new Sprite(countIcon, 48)).At(156, 5);
        textLevelPassed = Add(new Label("", new TextStyle(27, Palette.Paper), (62, 34))).At(212, 3);
    }

    public void ShowRival(GamePlayer rival, int count)
    {
        // Set again here because the row may have shown the player before, on the green plate.
        plate.Art = "events/plate";
        SetName(rival.nameIndex);
        SetLevelCount(count);
        portrait.Show(rival.iconIndex, rival.frameIndex);
    }

    public void ShowPlayer(int count)
    {
        var user = UserLevelModel.Instance;
        plate.Art = "events/plate_green";
        SetName(user.Name);
        SetLevelCount(count);
        portrait.Show(user.Shown.Level, user.Shown.Level);
    }

    /// <summary>
    /// Takes a Phrase so that a rival's text id and the player's own name both fit.
    /// </summary>
    private void SetName(Phrase name) => texName.Text = name;

    private void SetLevelCount(int count) => textLevelPassed.Text = count.ToString(CultureInfo.InvariantCulture);
}
