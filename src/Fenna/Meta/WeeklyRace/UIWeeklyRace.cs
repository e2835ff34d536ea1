/*
 * Shows the player among the week's rivals and scrolls the list to the player's row.
 * RefreshContent does the work, on entering and at each offer change: it takes counts, rivals and
 * seats from the model, fills the board, starts the glide and delays the podium glitter. Closing
 * the panel resumes the chain of pop-ups.
 */
namespace Fenna.Meta;

/// <summary>The week's standings, shown after a won level.</summary>
public sealed class UIWeeklyRace : UIBasePanel
{
    private const int PodiumPlaces = 3;
    private const float GlideSeconds = 2;
    private const float PodiumEffectDelay = 1.2f;

    private readonly WeeklyRaceModel model = WeeklyRaceModel.Instance;
    private readonly Leaderboard board;
    private readonly ParticleEffect objUserTop3Effect;

    public UIWeeklyRace()
    {
        var card = AddCard(TextId.WeeklyRace, 1060, color: GameColor.Blue).At(0, -10);
        card.Add(new Sprite("events/race_banner", (270, 118))).At(0, 410);
        card.Add(new MultiLanguage(TextId.ClimbTheList, TextStyles.Ink(28), (540, 50))).At(0, 322);
        board = card.Add(new Leaderboard(WeeklyRaceModel.RivalCount, 650, "icons/trophy")).At(0, -42);
        card.Add(new TextButton("Continue", TextId.Continue, OnCloseButtonTaped, (320, 96))).At(0, card.Bottom + 48);
        objUserTop3Effect = board.Add(EventEffects.Glitter(RankItem.RowSize)).Named("Podium").Hidden();
        Attach(new EveryOfferChange(RefreshContent));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        var counts = model.GetCurrentTopList();
        var rivals = model.GamePlayerListReserialize();
        // Read only after GetCurrentTopList, which computes userIndex as it builds the counts;
        // read earlier, it would be the place of the list before.
        int place = model.userIndex;
        foreach (int seat in model.RankPlayerListReserialize())
            board.Seat(seat, rivals[seat], place, counts);
        board[place].ShowPlayer(counts[place]);
        GlideTo(place);

        objUserTop3Effect.Hidden().Node.SetParent(board[place].Node);
        // Drops the glitter call of an earlier refresh, which would otherwise fire before this
        // one's delay is over.
        CancelCalls();
        After(PodiumEffectDelay, ShowUserEffect);
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewFinishController.CheckPopUp);
    }

    private void ShowUserEffect() => objUserTop3Effect.Active = model.userIndex < PodiumPlaces;

    // Starts some rows above the player and comes to rest on the player's row, or at the nearer end of the list.
    private void GlideTo(int place)
    {
        // 1 is the top of the list and 0 the bottom. Place 10 glides from 1.05 to about 0.73,
        // place 22 from 0.45 to 0.1, and place 0 starts at about 1.48, beyond the top.
        float from = 1 - (place - 11) / (place < PodiumPlaces ? 23f : 20f);
        float to = place switch
        {
            < 6 => 1,
            > 22 => 0,
            _ => (22 - place) / 19f + 0.1f,
        };
        board.Glide(from, to, GlideSeconds);
    }
}
