/*
 * Keeps a tool's badge in step with its model while enabled: losses show at once, gains after a
 * pop of 0.4 s.
 */
namespace Fenna.Farm;

/// <summary>A farm tool with its count. A gain makes it pop, and shows when the pop is over.</summary>
public abstract class ToolItem(IToolModel model) : Component
{
    protected const float TileSize = 104;
    protected const float IconSize = 79;

    private const float PopScale = 1.2f;
    private const float PopSeconds = 0.2f;

    /// <summary>
    /// Only created here: a subclass must add it to its button or tile, or the count stays out of
    /// sight.
    /// </summary>
    protected CountBadge textCount { get; } = new CountBadge().At(36, -38);

    protected virtual void RefreshContent() => textCount.Count = model.Count;

    protected override void OnEnable()
    {
        model.actionChanged += CountChanged;
        RefreshContent();
    }

    protected override void OnDisable() => model.actionChanged -= CountChanged;

    private void CountChanged()
    {
        if (textCount.Count < model.Count)
            PopThenRefresh();
        else
            RefreshContent();
    }

    private void PopThenRefresh()
    {
        // Drops a pop still running, with its pending refresh; the new one ends by reading the
        // latest count.
        KillTweens();
        ScaleTo(PopScale, PopSeconds);
        ScaleTo(1, PopSeconds).Delayed(PopSeconds).Then(RefreshContent);
    }
}
