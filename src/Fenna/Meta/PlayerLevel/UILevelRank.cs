/*
 * Shows the player's card above a board of fixed rivals, with the player inserted among them. Each
 * entry rebuilds the content from UserLevelModel and LevelRankModel, then scrolls the board to the
 * player's place.
 */
namespace Fenna.Meta;

/// <summary>The leaderboard of player levels.</summary>
public sealed class UILevelRank : UIBasePanel
{
    private const float GlideSeconds = 3;

    private readonly Leaderboard board;
    private readonly Portrait portrait;
    private readonly MultiLanguage textLevel;
    private readonly ProgressBar progress;

    public UILevelRank()
    {
        var card = AddCard(TextId.Player, 1040, color: GameColor.Purple);
        portrait = card.Add(new Portrait(160)).At(-180, 372);
        textLevel = card.Add(new MultiLanguage("", TextStyles.Heading, (330, 50))).At(84, 402);
        progress = card.Add(new ProgressBar((330, 38))).At(84, 346);
        board = card.Add(new Leaderboard(LevelRankModel.RivalCount, 740, "icons/star")).At(0, -98);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        var user = UserLevelModel.Instance;
        portrait.ShowPlayer(user.Shown.Level);
        textLevel.Text = Phrase.Join(TextId.Level, user.ShownLevel.ToString(CultureInfo.InvariantCulture));
        progress.Show(user.Shown.Exp, user.ExpOfShownLevel);

        var model = LevelRankModel.Instance;
        // Has to come before any use of userIndex, which this call computes. A ShownLevel of 20
        // has 19 rivals at or above it, so userIndex becomes 19.
        var levels = model.GetTopListLevels();
        var rivals = model.LevelRankListReserialize();
        // Runs over the 49 rivals, while levels has 50 entries because it includes the player.
        for (int number = 0; number < LevelRankModel.RivalCount; number++)
            board.Seat(number, rivals[number], model.userIndex, levels);
        board[model.userIndex].ShowPlayer(user.ShownLevel);
        // Place 19 scrolls to (45 - 19) / 45, about 0.58, where 1 shows the top and 0 the bottom.
        board.Glide(0, HeightOf(model.userIndex), GlideSeconds);
    }

    /// <summary>The scroll height that shows a place; the first and the last five need no scrolling.</summary>
    private static float HeightOf(int place) => place switch
    {
        < 5 => 1,
        > 44 => 0,
        _ => (45 - place) / 45f,
    };
}
