namespace Fenna.Tools;

/// <summary>Boosters and tutorials in the player's save and levels.</summary>
public static class PlayerBoosters
{
    extension(Player player)
    {
        /// <summary>Writes into the save that the player owns so many of each of these boosters.</summary>
        public Player Owning(int count, params IEnumerable<BoosterType> types)
        {
            foreach (var type in types)
                player.Settings.SetInt($"booster_count_{type}", count);
            return player;
        }

        /// <summary>
        /// Writes into the save whether the tutorial of the first full bee, which stops the board, is over.
        /// </summary>
        public Player KnowsTheBee(bool knows = true)
        {
            player.Settings.SetInt("GameSliderCount", knows ? 2 : 0);
            return player;
        }

        public int CountOf(BoosterType type) => player.Settings.GetInt($"booster_count_{type}");

        public Player Tap(BoosterType type) => player.Tap(type.ToString());

        /// <summary>Before the start, and after the level's file has been given: adds its tutorial.</summary>
        public Player WithScript(string xml, int number = PlayerBoard.UsualLevel)
        {
            player.Content = player.Content.With(TipScript.PathOf(number), xml);
            return player;
        }

        /// <summary>Waits until the tutorial's balloon is up and has come to rest.</summary>
        public Player WaitForBalloon() => player.WaitUntil(() => player.Game.itemTip.IsShowing).Wait(0.6f);
    }
}
