/*
 * Lays out the result card once and fills it for each result. ShowResult takes the level and score
 * from the level data, the verdict from wasGivenUp and the number of lit stars and tools from its
 * argument. Stars and tools share the beat of SecondsPerStar, so each tool pops in as its star
 * lands.
 */
namespace Fenna.Play;

public sealed partial class UIComplete
{
    private readonly Rig panda;
    private readonly Card card;
    private readonly Node celebration;
    private readonly StarRow stars;
    private readonly MultiLanguage textVerdict;
    private readonly MultiLanguage textScore;
    private readonly Row tools;

    public UIComplete()
    {
        panda = Body.Add(PandaRig.Create(size: 250)).At(0, 462);
        card = Body.Add(new Card((Card.StandardWidth, 800), "", OnButtonToMapTaped)).At(0, -60);
        celebration = card.Add(new Node("Celebration")).At(0, 225);
        celebration.Add(new Shine(420));
        celebration.Add(new Confetti());
        // The celebration was added after the card's ribbon and would cover it. The stars are
        // added later still, so they stay above both.
        card.Ribbon.Node.BringToFront();
        stars = card.Add(new StarRow(136)).At(0, 212);

        textVerdict = card.Add(new MultiLanguage("", TextStyles.Heading, (540, 50))).At(0, 92);
        textScore = card.Add(new MultiLanguage("", TextStyles.Gold(46), (540, 60))).At(0, 26);
        tools = card.Add(new Inset((500, 166))).At(0, -112).Add(new Row(156)).At(0, 8);
        // The order of StarTools ties each icon to a star: sickle for the first, shovel for the
        // second, pick for the third.
        foreach (var (art, count, _) in StarTools)
            tools.Add(new RewardIcon(art, count, 104));

        card.Add(new IconButton("ToMap", "icons/home", OnButtonToMapTaped, 108)).At(-196, -286);
        card.Add(new TextButton("Continue", TextId.Continue, OnButtonContinueTaped, (370, 112))).At(66, -286);
        Body.Add(new RateItem()).At(-236, 446);
        Body.Add(new ShareButton()).At(236, 446);
    }

    private void ShowResult(int starCount)
    {
        card.Title = Phrase.Join(TextId.Level, Data.CurrentLevel.ToString(CultureInfo.InvariantCulture));
        textScore.Text = Phrase.Join(TextId.Score, Data.CurrentScore.ToString(CultureInfo.InvariantCulture));
        textVerdict.Text = wasGivenUp ? TextId.LevelFailed : TextId.LevelCompleted;
        celebration.Active = !wasGivenUp;
        panda.Play(wasGivenUp ? "fail" : "win", loop: true);
        stars.Show(starCount, SecondsPerStar);
        foreach (var (index, tool) in tools.Node.Children.Index())
        {
            // The icons are reused, so an unfinished pop-in from the last result is stopped before
            // scale and opacity are set afresh.
            tool.KillTweens();
            // With 2 stars, the icons at 0 and 1 pop in at 0.33 s and 0.67 s, and the one at 2
            // stays grey at 0.35 opacity.
            tool.Grey = index >= starCount;
            tool.Scaled(1).Faded(tool.Grey ? 0.35f : 1);
            if (!tool.Grey)
                tool.PopIn((index + 1) * SecondsPerStar);
        }
    }
}
