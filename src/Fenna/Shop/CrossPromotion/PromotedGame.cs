namespace Fenna.Shop;

/// <summary>Another game that can be shown: its store link with a fetched picture or one from the art.</summary>
public sealed record PromotedGame(string Link, Picture? Picture = null, string? Art = null)
{
    /// <summary>
    /// The taps saved under the bare link, which the banner, the big image and the more-games list share.
    /// </summary>
    public int Clicks
    {
        get => Run.Settings.GetInt(Link);
        set => Run.Settings.SetInt(Link, value);
    }

    /// <summary>The taps of a surface that counts its own under a prefix.</summary>
    public int Taps(string prefix) => Run.Settings.GetInt(prefix + Link);

    /// <summary>Opens the game's store page and counts the tap.</summary>
    public void Visit(string prefix = "")
    {
        SystemPorting.OpenLink(Link);
        Run.Settings.SetInt(prefix + Link, Taps(prefix) + 1);
    }
}
