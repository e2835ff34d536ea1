/*
 * Shows a prize toast from a message kept as run state, so it can be filled in before the panel
 * exists. Show stores the type, title and content and then opens the panel; Toast.OnEnter calls
 * RefreshContent, which copies them into the card, and also plays the clip and starts the closing
 * timer.
 */
namespace Fenna.Core;

/// <summary>The toast for a reward or a purchase: a title, the prize in a glow, and a line about it.</summary>
public sealed class UISuccessful : Toast
{
    /// <summary>In the order of <see cref="UISuccessfullType"/>.</summary>
    private static readonly string[] Pictures =
    [
        "icons/gem", "icons/coin", "icons/piggy", "events/jackpot/ball", "icons/heart",
        "boosters/RemoveOne", "boosters/RemoveOneRow", "boosters/RemoveOnLine", "boosters/Refresh",
        "boosters/PartyTime", "boosters/RandomFirework", "boosters/RandomBomb", "boosters/RandomColorfulCandy",
        "boosters/RandomRowThree", "boosters/RemoveKiteTree",
        "icons/pick", "icons/sickle", "farm/boosts/sack",
        "farm/boosts/x2", "farm/boosts/x4", "farm/boosts/x5", "farm/boosts/x10", "farm/boosts/x20", "farm/boosts/x50",
        "play/bee", "farm/boosts/x100", "farm/boosts/trio",
    ];

    private readonly Card card;
    private readonly Sprite picture;
    private readonly MultiLanguage textBottom;

    public UISuccessful() : base("successful")
    {
        Body.Add(new Confetti()).At(0, 230);
        card = Body.Add(new Card((580, 540), "", color: GameColor.Green));
        card.Add(new Shine(400)).At(0, 46);
        picture = card.Add(new Sprite(null, 200)).Named("Prize").At(0, 46);
        card.Add(new Inset((490, 110))).At(0, -166);
        textBottom = card.Add(new MultiLanguage("", TextStyles.Ink(34), (460, 90))).At(0, -166);
    }

    // What an opener leaves unset stays as the last toast had it.
    public static Phrase title { get => Next.Title; set => Next.Title = value; }
    public static Phrase content { get => Next.Content; set => Next.Content = value; }
    public static UISuccessfullType type { get => Next.Type; set => Next.Type = value; }

    private static Message Next => Run.State<Message>();

    /// <summary>
    /// Sets all three parts before opening, so nothing is carried over from an earlier toast.
    /// </summary>
    public static void Show(UISuccessfullType prize, Phrase heading, Phrase line)
    {
        (type, title, content) = (prize, heading, line);
        UIManager.Instance.OpenPanel(UIPanelType.UISuccessful);
    }

    public override void OnEnter()
    {
        base.OnEnter();
        // Comes after base.OnEnter, which has already put the right picture in place through
        // RefreshContent.
        picture.PopIn(delay: OpenSeconds / 3);
    }

    public override void RefreshContent()
    {
        card.Title = title;
        textBottom.Text = content;
        // The type's number is the index, so 5 gives "boosters/RemoveOne". Pictures has 27
        // entries, and a type beyond 26 would throw; a new type needs its picture at the same
        // position.
        picture.Art = Pictures[(int)type];
    }

    /// <summary>
    /// One per run. Until something is set, Type is 0, which shows the gem.
    /// </summary>
    private sealed class Message
    {
        public Phrase Title { get; set; }
        public Phrase Content { get; set; }
        public UISuccessfullType Type { get; set; }
    }
}
