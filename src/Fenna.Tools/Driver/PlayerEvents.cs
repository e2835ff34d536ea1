namespace Fenna.Tools;

/// <summary>Brings a player into the states of the timed events.</summary>
public static class PlayerEvents
{
    extension(Player player)
    {
        /// <summary>From the next launch on the server does not answer, so the network clock is never set.</summary>
        public Player Offline() => player.WithServer("http://unreachable.invalid");

        public Player Online() => player.WithServer(null);

        /// <summary>From the next launch on the network clock is set only when <see cref="ServerAnswers"/>.</summary>
        public Player WithSlowServer()
        {
            player.Http = new SlowServer(player.Clock);
            return player.WithServer(SlowServer.Address);
        }

        /// <summary>The slow server's clock reaches the game, in the frame that follows.</summary>
        public Player ServerAnswers(RemoteConfig? config = null)
        {
            ((SlowServer)player.Http).Answer(config);
            return player.Step();
        }

        /// <summary>In a run of up-to-the-sky that began an hour ago.</summary>
        public Player OnStreak(int step) => player.Do(() =>
        {
            player.Settings.SetStamp("up_to_sky_start_time", player.Clock.Now.AddHours(-1));
            UpToTheSkyModel.Instance.Index = step;
        });

        /// <summary>With the window saved under the key, of so many hours, ending so many seconds from now.</summary>
        public Player WithWindowEndingIn(string key, int hours, int seconds)
        {
            player.Settings.SetStamp(key, player.Clock.Now.AddHours(-hours).AddSeconds(seconds));
            return player;
        }

        /// <summary>With stickers up to yesterday, and a win today that has none yet.</summary>
        public Player WithPendingDailyWin(int stickers) => player.Do(() =>
        {
            DailyWinModel.Instance.SetDailyWineTime(player.Clock.Now.AddDays(-1));
            DailyWinModel.Instance.ChangeFirstWinCount(stickers);
            DailyWinModel.Instance.SetFirstWin(true);
        });

        /// <summary>Spins the open wheel until it stops and whatever it shows has popped in.</summary>
        public Player SpinWheel()
        {
            bool hasStopped = false;
            player.Find<PrizeWheel>().Stopped += () => hasStopped = true;
            return player.Tap("Spin").WaitUntil(() => hasStopped).Wait(UIBasePanel.OpenSeconds);
        }

        /// <summary>Spins the win-moves wheel again and again, until it gives moves.</summary>
        public Player SpinForMoves() => player.SpinWheel().CanTap("PlayOn") ? player : player.SpinForMoves();

        private Player WithServer(string? server)
        {
            player.Server = server;
            return player;
        }
    }
}
