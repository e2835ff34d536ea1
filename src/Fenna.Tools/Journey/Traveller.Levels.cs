namespace Fenna.Tools;

// Playing levels, losing them, and waiting for lives.
internal sealed partial class Traveller
{
    private const int MostAttemptsPerSitting = 14;
    private const int AttemptsBetweenErrands = 4;
    private const int CheapPlayOn = 100;

    /// <summary>A level that has been lost so often is worth a booster.</summary>
    private const int DefeatsBeforeBoosters = 2;

    /// <summary>The bot seldom loses, so once in so many levels the player quits until no life is left.</summary>
    private const int LevelsPerBadDay = 100;

    private const int FirstBadDay = 8;

    private const float WaitingFrame = 0.25f;

    private bool hasWaitedForALife;
    private bool isFedUp;

    private int NextBadDay => FirstBadDay + LevelsPerBadDay * deeds.GetValueOrDefault(Deed.WaitsForALife);

    private static bool LivesAreUnlimited => LivesModel.Instance.GetUnlimitedLeftTime() > 0;

    /// <summary>Plays until the level is won, or patience or lives run out, and runs the errands in between.</summary>
    public void PlayUntilWon(int level)
    {
        for (int attempt = 0; attempt < MostAttemptsPerSitting && OpenLevels <= level; attempt++)
        {
            // The level chest is lost once its level has been won.
            if ((attempt % AttemptsBetweenErrands == 0 && OpenLevels > 1) || LevelChestModel.Instance.IsReady)
                RunErrands();
            if (!LivesModel.Instance.CanPlay && !TryWaitForALife())
                return;
            isFedUp = OpenLevels >= NextBadDay && !hasWaitedForALife && !LivesAreUnlimited;
            PlayLevel();
        }
    }

    /// <summary>One attempt at the level that the game offers, up to the first panel after it.</summary>
    public void PlayLevel()
    {
        while (!AnswerUntil(() => IsReadyToPlay).IsAtBoard)
        {
            if (TopPanel == UIPanelType.UIPlay)
                StartFromPanel();
            else
                TryTap("PlayCurrent");
        }
        PlayBoard();
    }

    private void StartFromPanel()
    {
        var levels = LevelDataManager.Instance;
        if (levels.GetLevelPlayTimes(levels.CurrentLevel) >= DefeatsBeforeBoosters && !isFedUp)
        {
            var boosters = BoosterModel.Instance;
            var owned = BoosterTypes.PreLevel.Where(type => boosters.GetCount(type) > 0);
            foreach (var type in owned.Where(type => !boosters.IsChecked(type)))
                TryTap(type.ToString());
        }
        player.Tap("Play");
    }

    private void PlayBoard()
    {
        Count(Deed.Attempts);
        if (isFedUp)
        {
            QuitLevel();
            return;
        }

        var bot = new Bot(player);
        while (!bot.PlayOut())
        {
            if (!TryPlayOn())
            {
                Count(Deed.Defeats);
                AnswerUntil(() => player.View != BottomViewType.ViewGame);
                return;
            }
        }
        player.WaitUntil(() => TopPanel is not null, Patience, "the result");
    }

    private void QuitLevel()
    {
        player.WaitUntil(() => player.Game.IsAwaitingMove || player.Game.itemTip.IsShowing).Wait(Glance);
        TryTap("TipSkip");
        player.Tap("Setting").WaitFor<UISetting>().Tap("Exit");
        AnswerUntil(() => player.View != BottomViewType.ViewGame);
        Count(Deed.Quits);
    }

    /// <summary>Buys five more moves while they are at their lowest price.</summary>
    private bool TryPlayOn()
    {
        player.WaitFor<UIAddMovesAndBoosters>();
        if (UIAddMoves.PriceIndex > 0 || player.Gems < CheapPlayOn)
            return false;
        player.Tap("PlayOn").WaitUntil(() => !player.Game.isGameOver || TopPanel is not null);
        Count(Deed.PlayOns);
        return true;
    }

    /// <summary>Sits out the countdown of the lives panel, once a sitting.</summary>
    private bool TryWaitForALife()
    {
        if (hasWaitedForALife)
            return false;
        hasWaitedForALife = true;
        GoToMap();
        player.Tap("PlayCurrent").WaitFor<UILives>().Step((int)(LivesModel.RefillSeconds / WaitingFrame), WaitingFrame);
        if (!LivesModel.Instance.CanPlay)
            throw new InvalidOperationException("No life has come back.");
        Count(Deed.WaitsForALife);
        return true;
    }
}
