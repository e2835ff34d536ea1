namespace Fenna.Tools;

/// <summary>One thing that the bench measures, and the bound that it should keep.</summary>
internal sealed record Figure(string Name, Func<double> Measure)
{
    public Figure(string name, Func<Bench, double> measure) : this(name, () => InWindow(measure))
    {
    }

    /// <summary>The figure of which the bound is a multiple; null for a bound in the figure's own unit.</summary>
    public Figure? Basis { get; init; }

    public double? AtMost { get; init; }

    public double? AtLeast { get; init; }

    /// <summary>A line that sets the figure against its bound.</summary>
    public string Verdict(IReadOnlyDictionary<string, double> values)
    {
        var value = values[Name] / (Basis is null ? 1 : values[Basis.Name]);
        var unit = Basis is null ? "" : $" x {Basis.Name}";
        var bound = AtMost is not null ? $", at most {AtMost}" : AtLeast is not null ? $", at least {AtLeast}" : "";
        return $"{Name}: {value:0.##}{unit}{bound}{(value > AtMost || value < AtLeast ? ": MISSED" : "")}";
    }

    private static double InWindow(Func<Bench, double> measure)
    {
        using var bench = new Bench();
        return measure(bench);
    }
}
