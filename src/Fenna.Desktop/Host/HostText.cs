namespace Fenna.Desktop;

/// <summary>The rows of <see cref="HostTexts"/>.</summary>
public enum HostText { NothingIsCharged = 1, NotOnDesktop, SaveRestored, SaveLost, SaveFailing, SaveMissing, SharedThanks }
