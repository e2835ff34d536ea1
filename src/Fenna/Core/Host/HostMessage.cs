namespace Fenna.Core;

/// <summary>What the host can tell the game, each with one text argument.</summary>
public enum HostMessage
{
    NotifyVideoReady,
    NotifyVideoWatched,
    NotifyItemBought,
    NotifyOnResume,
    NotifyOfferwallStatus,
    NotifyShareCompleted,
    NotifyOfferwallCoinsGot,
}
