namespace Fenna.Tools;

/// <summary>One thing that the bench measures, and the bound that it should keep.</summary>
internal sealed record Figure(string Name, Func<double> Measure)
{
    public Figure(string name, Func<Bench, double> measure) : this(name, () => InWindow(measure))
    {
    }

    /// <summary>
    /// The figure of which the bound is a multiple, or with <see cref="MostAbove"/> a sum; null for a bound in the
    /// figure's own unit.
    /// </summary>
    public Figure? Basis { get; init; }

    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>How far the figure may lie above its basis, in their unit.</summary>
    public double? MostAbove { get; init; }

    /// <summary>A line that sets the figure against its bound.</summary>
    public string Verdict(IReadOnlyDictionary<string, double> values)
    {
        var (value, unit) = (Basis, MostAbove) switch
        {
            (null, _) => (values[Name], ""),
            (_, null) => (values[Name] / values[Basis.Name], $" x {Basis.Name}"),
            _ => (values[Name] - values[Basis.Name], $" above {Basis.Name}"),
        };
        var most = AtMost ?? MostAbove;
        var bound = most is not null ? $", at most {most}" : AtLeast is not null ? $", at least {AtLeast}" : "";
        return $"{Name}: {value:0.##}{unit}{bound}{(value > most || value < AtLeast ? ": MISSED" : "")}";
    }

    private static double InWindow(Func<Bench, double> measure)
    {
        using var bench = new Bench();
        return measure(bench);
    }
}
