using System.Numerics;

namespace Fenna.Farm;

/// <summary>A farm amount: a float mantissa times a power of 1000, good for about seven digits.</summary>
/// <remarks>
/// Comparisons look at the rounded text of a difference, so amounts that look alike on screen count as alike.
/// Saved balances depend on these rules: do not tighten them.
/// </remarks>
public readonly partial struct BigNum : IAdditionOperators<BigNum, BigNum, BigNum>,
    ISubtractionOperators<BigNum, BigNum, BigNum>
{
    public const int unitMax = 56;

    private const float UnitSize = 1000f;

    /// <summary>An operand more than this many units below the other one is ignored.</summary>
    private const int WidestGap = 4;

    public readonly int unitIndex;
    public readonly float bigNumValue;

    /// <summary>A plain number, kept at unit 0 however large it is.</summary>
    public BigNum(float value)
        : this(value, 0)
    {
    }

    private BigNum(float mantissa, int unit)
    {
        bigNumValue = mantissa;
        unitIndex = unit;
    }

    public static BigNum Zero => default;

    public static BigNum operator +(BigNum a, BigNum b)
    {
        int unit = Math.Max(a.unitIndex, b.unitIndex);
        float sum = a.MantissaAt(unit) + b.MantissaAt(unit);
        return sum == 0 ? Zero : Result(sum, unit);
    }

    public static BigNum operator -(BigNum a, BigNum b) => a + new BigNum(-b.bigNumValue, b.unitIndex);

    public static BigNum operator *(BigNum a, float factor) => Result(a.bigNumValue * factor, a.unitIndex);

    public static BigNum operator /(BigNum a, float divisor) => Result(a.bigNumValue / divisor, a.unitIndex);

    public static BigNum operator *(BigNum a, BigNum b)
    {
        int unit = a.unitIndex + b.unitIndex;
        int excess = Math.Max(0, unit - unitMax);
        return Result(a.bigNumValue * b.bigNumValue * Scale(excess), unit - excess);
    }

    public static BigNum operator /(BigNum a, BigNum b)
    {
        int gap = a.unitIndex - b.unitIndex;
        int unit = Math.Max(a.unitIndex, b.unitIndex);
        bool isFarAbove = gap > WidestGap;
        float quotient = isFarAbove ? a.bigNumValue / b.bigNumValue : a.MantissaAt(unit) / b.MantissaAt(unit);
        return quotient == 0 ? Zero : Result(quotient, isFarAbove ? gap : 0);
    }

    public static bool operator <(BigNum a, BigNum b) => (a - b).GetNumText().StartsWith('-');

    public static bool operator >(BigNum a, BigNum b) => b < a;

    public static bool operator >=(BigNum a, BigNum b) => !(a < b);

    public static bool operator <=(BigNum a, BigNum b) => (a - b).GetNumText() is "0" or ['-', ..];

    private static float Scale(int units) => MathF.Pow(UnitSize, units);

    /// <summary>Rounds as the saved text would, so an amount is the same before and after a restart.</summary>
    private static BigNum Result(float mantissa, int unit)
    {
        float finite = float.IsNaN(mantissa) ? 0 : Math.Clamp(mantissa, float.MinValue, float.MaxValue);
        return Normalised(float.Parse(MantissaText(finite), CultureInfo.InvariantCulture), unit);
    }

    private static BigNum Normalised(float mantissa, int unit)
    {
        for (; mantissa >= UnitSize && unit < unitMax; unit++)
        {
            mantissa /= UnitSize;
        }

        for (; mantissa is > 0 and < 1 && unit > 0; unit--)
        {
            mantissa *= UnitSize;
        }

        return new BigNum(mantissa, unit);
    }

    private float MantissaAt(int largerUnit)
    {
        int gap = largerUnit - unitIndex;
        return gap > WidestGap ? 0 : bigNumValue / Scale(gap);
    }
}
