namespace Fenna.Skin;

/// <summary>Lists whose rows differ in height, and come and go.</summary>
public static class ScrollRows
{
    /// <summary>Hangs the rows that show one under the other, with a margin at both ends.</summary>
    public static void StackRows(this ScrollView list, float gap, float margin = 0)
    {
        float depth = margin;
        foreach (var row in list.Content.Children.Where(row => row.Active))
        {
            row.At(0, -depth - row.Size.Y / 2);
            depth += row.Size.Y + gap;
        }

        list.ContentLength = depth - gap + margin;
    }
}
