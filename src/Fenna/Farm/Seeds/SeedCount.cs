/*
 * Shows the seeds balance by letting an attached SeedText write its text into the pill.
 */
namespace Fenna.Farm;

/// <summary>The seeds balance on a pill.</summary>
public sealed partial class SeedCount : Component
{
    public SeedCount(float width)
    {
        Pill = Add(new CounterPill("Seeds", "icons/seed", width: width));
        Attach(new SeedText(text => Pill.Text = text));
    }

    public CounterPill Pill { get; }
}
