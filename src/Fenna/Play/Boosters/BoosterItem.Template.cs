/*
 * Builds a booster's button with all its badges and tags at once. RefreshContent later only
 * switches them on and off and fills in the changing texts, so nothing is created after the
 * constructor.
 */
namespace Fenna.Play;

public sealed partial class BoosterItem
{
    private const string FaceArt = "ui/button_square";
    private const float Side = 100;
    private const float TagY = -50;

    private readonly Button buttonBooster;
    private readonly Sprite face;
    private readonly Animator animator;
    private readonly CountBadge haveBooster;
    private readonly Sprite objHaveCheck;
    private readonly Sprite noBoooster;
    private readonly Sprite objUnlimited;
    private readonly Label textUnlimitedTime;
    private readonly Sprite objLock;
    private readonly AlertBadge objTips;

    public BoosterItem(BoosterType type)
    {
        // Set before anything else, because IsPaidInGems and the model lookups below read the
        // type.
        this.type = type;
        isInGameUse = type.IsInLevel();
        buttonBooster = Add(new Button(type.ToString(), Side, OnButtonBoosterTyped));
        face = buttonBooster.Add(new Sprite(FaceArt, Side));
        var icon = buttonBooster.Add(new BooterItemImages(type, 76)).At(0, 6);

        haveBooster = buttonBooster.Add(new CountBadge()).At(36, -38).Scaled(0.9f);
        objHaveCheck = buttonBooster.Add(new Sprite("icons/check", 46)).At(34, 42);
        objTips = buttonBooster.Add(new AlertBadge()).At(36, 42).Scaled(0.8f).Hidden();

        // The three tags share one place. They can overlap there because RefreshContent shows at
        // most one: price, unlimited time or lock. Price and level are written only here, so a
        // later change of either would not show.
        noBoooster = AddTag(IsPaidInGems ? "icons/gem" : "icons/coin", out var textNoPrice);
        textNoPrice.Text = Model.GetPrice(type).ToString(CultureInfo.InvariantCulture);
        objUnlimited = AddTag("icons/infinity", out textUnlimitedTime);
        objLock = AddTag("icons/lock", out var textLevel);
        textLevel.Text = Model.GetFirstLevel(type).ToString(CultureInfo.InvariantCulture);

        // Outside a level the button also refreshes on a timer, which keeps the unlimited time
        // counting down and notices when it runs out.
        if (!isInGameUse)
            Attach(new EverySecond(RefreshContent));
        animator = Attach(new Animator());
        // Puts the icon upright at normal size again, wherever the hint's motion left it.
        animator.State("Rest", 0, _ => icon.Scaled(1).Rotated(0));
        // The icon swells to 1.25 at t = 0.5 while it rocks three times. The factor sin(t * pi) is
        // zero at t = 0 and t = 1, so each round starts and ends in the rest pose.
        animator.State("Tips", 0.9f, t => icon.Scaled(1 + 0.25f * MathF.Sin(t * MathF.PI))
            .Rotated(14 * MathF.Sin(t * 3 * MathF.Tau) * MathF.Sin(t * MathF.PI))).Looped();
    }

    private Sprite AddTag(string icon, out Label text)
    {
        var tag = buttonBooster.Add(new Sprite("ui/pill_dark", (Side, 34))).At(0, TagY);
        tag.Add(new Sprite(icon, 32)).At(-32, 1);
        text = tag.Add(new Label("", new TextStyle(22, Palette.Paper), (60, 28))).At(14, 0);
        return tag;
    }
}
