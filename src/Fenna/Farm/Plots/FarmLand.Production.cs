namespace Fenna.Farm;

public sealed partial class FarmLand
{
    private const float StepsPerCycle = 2;

    /// <summary>The seed hops this long before a step, and the bar is full just before it.</summary>
    private const float AnimationLead = 0.5f;
    private const float BarLead = 0.1f;

    private const double ShortestAbsence = 120;
    private const float OfflineDivisor = 10;

    private float StepSeconds => model.GetTotalTime(Index) / StepsPerCycle;

    private BigNum StepOutput => model.GetTotalOutput(Index) / StepsPerCycle;

    /// <summary>The seeds earned in an absence: a tenth of the output of its whole cycles.</summary>
    public BigNum CheckIdleCash(TimeSpan away)
    {
        if (!model.IsOpened(Index) || away.TotalSeconds <= ShortestAbsence)
            return BigNum.Zero;

        float cycles = (float)Math.Floor(away.TotalSeconds / model.GetTotalTime(Index));
        return model.GetTotalOutput(Index) * cycles / OfflineDivisor * WareHouseBoosters.totalTimes;
    }

    /// <summary>Starts an opened plot's production. The steps keep this pace for the run, whatever the level.</summary>
    private void ChangeAddInvoke()
    {
        if (!model.IsOpened(Index))
            return;

        float step = StepSeconds;
        CancelCalls(AddSeed);
        Every(step, AddSeed, first: step);
        After(step - AnimationLead, ShowSeedAnimation);
        objContent.RestartBar(step);
    }

    private void AddSeed()
    {
        model.ChangeCashSaved(Index, StepOutput * WareHouseBoosters.totalTimes);
        float step = StepSeconds;
        objContent.RefreshStored();
        objContent.RestartBar(step - BarLead);
        After(step - AnimationLead, ShowSeedAnimation);
        model.MarkStep();
    }

    private void ShowSeedAnimation()
    {
        if (objContent.IsLive)
            objContent.ShowGain($"+{StepOutput.GetStringForShow()} {WareHouseBoosters.TotalTimesText}");
    }
}
