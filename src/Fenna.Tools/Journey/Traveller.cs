namespace Fenna.Tools;

/// <summary>A steady player during one sitting: answers what pops up, and plays level after level.</summary>
internal sealed partial class Traveller(Player player, Dictionary<Deed, int> deeds)
{
    private const float Glance = 0.35f;
    private const float Patience = 90;

    /// <summary>A screen has stopped changing when it looks the same at so many glances.</summary>
    private const int GlancesToBeSure = 3;

    /// <summary>The answers to a pop-up, the most welcome first.</summary>
    private static readonly string[] Answers =
        ["Collect", "Open", "Claim", "CollectSeeds", "Awesome", "Continue", "Ok", "GiveUp", "Close", "Finish"];

    private static int OpenLevels => LevelDataManager.Instance.OpenLevelsCount;

    private UIPanelType? TopPanel => player.Panels is [.., var top] ? top : null;

    private bool IsOnMap => BottomViewsManager.Instance.IsOnMap && player.CanTap("Settings");

    private bool IsAtBoard => player.View == BottomViewType.ViewGame && TopPanel is null
        && player.Game is { isGameOver: false, isCompleted: false };

    private bool IsReadyToPlay => IsAtBoard || TopPanel == UIPanelType.UIPlay || IsOnMap;

    /// <summary>Answers everything until a map is free to use; a level that starts by itself is played first.</summary>
    public void GoToMap()
    {
        while (AnswerUntil(() => IsOnMap || IsAtBoard).IsAtBoard)
            PlayBoard();
    }

    private void Count(Deed deed) => deeds[deed] = deeds.GetValueOrDefault(deed) + 1;

    /// <summary>Answers pop-ups and follows guides until the screen rests in the wanted state.</summary>
    private Traveller AnswerUntil(Func<bool> hasArrived)
    {
        double limit = player.Stage.Time + Patience;
        for (int calm = 0; calm < GlancesToBeSure; player.Wait(Glance))
        {
            if (player.Stage.Time > limit)
                throw new InvalidOperationException("The player does not know what to tap.");
            calm = hasArrived() ? calm + 1 : 0;
            if (calm == 0)
                Answer();
        }
        return this;
    }

    private void Answer()
    {
        // The piggy bank's "Collect" is a purchase.
        if (TopPanel == UIPanelType.UIPiggyBank)
            TryTap("Close");
        else if (TopPanel is not null)
            _ = Answers.Any(TryTap);
        else if (player.View == BottomViewType.ViewMenu)
            TryTap("Play");
        else if (BottomViewsManager.Instance.IsOnMap && !IsOnMap)
            FollowGuide();
    }

    // A guide leaves one button within reach.
    private void FollowGuide()
    {
        if (player.ReachableControls().OfType<Button>().ToList() is [var only])
            player.Tap(only);
    }

    private bool TryTap(string name)
    {
        var button = player.Live<Button>()
            .FirstOrDefault(button => button.Node.Name == name && button.Interactable && player.IsReachable(button));
        if (button is not null)
            player.Tap(button);
        return button is not null;
    }
}
