namespace Fenna.Farm;

public readonly partial struct BigNum
{
    /// <summary>The amount as a float; infinite beyond a float's range.</summary>
    public float GetNum() => Enumerable.Repeat(UnitSize, unitIndex).Aggregate(bigNumValue, (num, size) => num * size);

    /// <summary>The whole part of the mantissa written out in digits, in 32-bit arithmetic.</summary>
    public string GetNumNoUnit() => Enumerable.Repeat((int)UnitSize, unitIndex)
        .Aggregate((int)bigNumValue, (num, size) => unchecked(num * size))
        .ToString(CultureInfo.InvariantCulture);
}
