/*
 * Handles taps on a plot's open and upgrade buttons. Each handler checks the tools and the seeds,
 * shows a tip if something is short, and otherwise hands over to Open or LevelUp, which take the
 * tools, save the new state and play the effects. Open also starts production, but only after the
 * bed has sprouted.
 */
namespace Fenna.Farm;

// Opening and raising a plot. The seeds are paid first: nothing else is taken or given unless that succeeded.
public sealed partial class FarmLand
{
    private void OnButtonOpenTaped()
    {
        Sound.Tap();
        var data = DataManager.Instance;
        var price = new BigNum(model.GetOpenCashString(Index));
        int picks = model.GetOpenPick(Index);
        if (PickItemModel.Instance.Count < picks)
            UITips.Show(TextId.NotEnoughPicks);
        else if (price <= data.GetCurrentCash() && data.SpendCurrentCash(price))
            Open(picks);
        else
            UITips.Show(TextId.NotEnoughSeeds);
    }

    private void Open(int picks)
    {
        PickItemModel.Instance.Count -= picks;
        // Must precede SetOpened, which raises unlockChangeAction and so RefreshContent: with the
        // yield hidden, that refresh keeps the bed in view for its sprouting even in upgrade mode.
        objContent.ShowsYield = false;
        model.SetOpened(Index);
        objContent.Bed.Sprout();
        After(CropBed.CreateSeconds, () =>
        {
            objContent.ShowsYield = true;
            ChangeAddInvoke();
            RefreshContent();
        });

        if (Index == 0)
        {
            FarmGuide.FinishFirstOpen = true;
            SystemPorting.SendProgress(ProgressStep.FirstPlotOpened);
        }

        Add(new PlotFireworks());
    }

    private void OnButtonUpgradeTaped()
    {
        var data = DataManager.Instance;
        var offer = Offer;
        // No levels are left to buy once the plot is at PlotRules.LastLevel.
        if (offer.Levels == 0)
            return;

        // Shovels are reported only if the seeds suffice. When both are short, control goes on to
        // SpendCurrentCash, and its refusal brings the seeds message.
        if (data.GetCurrentCash() >= offer.Cost && ShovelItemModel.Instance.Count < offer.Levels)
            UITips.Show(TextId.NotEnoughShovels);
        else if (data.SpendCurrentCash(offer.Cost))
            LevelUp(offer.Levels);
        else
            UITips.Show(TextId.NotEnoughSeeds);
    }

    private void LevelUp(int steps)
    {
        int level = model.GetLevel(Index);
        SystemPorting.SendProgress(ProgressStep.PlotUpgraded);
        ShovelItemModel.Instance.Count -= steps;
        model.SetLevel(Index, level + steps);
        Sound.Play("level_up_framland");
        RefreshContent();
        objUpgrade.ShowRaised();
        FarmEffects.TossCrop(this, Crops.Icon(Index));

        // Saved levels count from 0 and displayed ones from 1. Three steps from saved level 8 ask
        // for bonuses above 9 and up to 12, so one at 12 would pay now and not again on the next
        // raise.
        int gems = model.GetBonusCoinsCount(level + 1, level + steps + 1);
        if (gems > 0)
        {
            Sound.Play("level_up_huge");
            FarmEffects.GemBurst(this, objUpgrade.objAddCoins.WorldPosition);
            DataManager.Instance.ChangeGemsCount(gems);
        }
    }
}
