namespace Fenna.Tools;

// The proof that the player is not shut in.
public sealed partial class Monkey
{
    private const float WayBackPatience = 180;

    /// <summary>After so many fruitless acts the way back is tried, before a restart can hide a trap.</summary>
    private const int FruitlessActs = 60;

    /// <summary>The buttons that lead outward, the surest first.</summary>
    private static readonly string[] Exits =
        ["HostCancel", "HostOk", "Ok", "ToMap", "GiveUp", "Close", "TipSkip", "Play", "Setting"];

    private (string Situation, int Moves) lastState;
    private int actsInState;

    /// <summary>The map's top bar takes taps: no panel, sheet or guide lies over it.</summary>
    private bool IsFreeOnMap => BottomViewsManager.Instance.IsOnMap && player.CanTap("Settings");

    /// <summary>Reaches a map by taps alone, or throws.</summary>
    public void FindWayBack()
    {
        Note("look for the way back");
        for (double limit = player.Stage.Time + WayBackPatience; !IsFreeOnMap; player.Wait(0.5f))
        {
            if (player.Stage.Time > limit)
                throw new InvalidOperationException($"No tap leads back to a map; {player.Situation}.");
            if (dice.Chance(0.8f) && NextExit() is { } exit)
            {
                Note($"tap {exit}");
                player.Tap(exit);
            }
            else
            {
                TapAt(UsefulPoint());
            }
        }
    }

    private bool SeemsStuck()
    {
        var state = (player.Situation, player.Moves);
        actsInState = state == lastState ? actsInState + 1 : 1;
        lastState = state;
        return actsInState % FruitlessActs == 0;
    }

    private string? NextExit() => player.View == BottomViewType.ViewGame && player.CanTap("Exit")
        ? "Exit"
        : Exits.FirstOrDefault(player.CanTap);
}
