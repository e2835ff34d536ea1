namespace Fenna.Play;

/// <summary>Presents a newly unlocked booster. Its only way out is to collect the free ones.</summary>
public sealed class UIBoosterUnlock : UIBasePanel
{
    private readonly MultiLanguage textName;
    private readonly BoosterPrize prize;

    public UIBoosterUnlock()
    {
        var card = Body.Add(new Card((Card.StandardWidth, 720), TextId.BoosterUnlocked));
        prize = card.Add(new BoosterPrize()).At(0, 130);
        textName = card.Add(new MultiLanguage("", TextStyles.Ink(42), (520, 56))).At(0, -40);
        card.Add(new MultiLanguage(TextId.NewBoosterUnlocked, TextStyles.Body, (520, 90))).At(0, -126);
        card.Add(new TextButton("Collect", TextId.Collect, OnButtonCollectTaped)).At(0, -250);
    }

    /// <summary>Set by whoever opens the panel.</summary>
    public static BoosterType boosterType
    {
        get => Run.State<Shared>().Type;
        set => Run.State<Shared>().Type = value;
    }

    public override void OnEnter()
    {
        base.OnEnter();
        textName.Text = boosterType.NameId();
        prize.Show(boosterType, BoosterModel.Instance.GetFreeCount(boosterType));
    }

    public override void OnCloseAnimationFinshied()
    {
        base.OnCloseAnimationFinshied();
        ResumeChain(ViewFinishController.CheckPopUp);
    }

    /// <summary>
    /// Marks the pop-up shown with the free boosters that it gives, so that a game closed before the tap presents it
    /// again after the next win.
    /// </summary>
    private void OnButtonCollectTaped()
    {
        Sound.Tap();
        BoosterModel.Instance.ChangeCount(boosterType, BoosterModel.Instance.GetFreeCount(boosterType), isBonus: true);
        BoosterModel.Instance.SetNewShowed(boosterType);
        Close();
    }

    private sealed class Shared
    {
        public BoosterType Type { get; set; }
    }
}
