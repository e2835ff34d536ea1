namespace Fenna.Engine;

/// <summary>One saved value: an integer, a float or a text.</summary>
internal readonly record struct SettingValue(int? Int = null, float? Float = null, string? Text = null)
{
    public static SettingValue FromColumn(object column) => column switch
    {
        long number and >= int.MinValue and <= int.MaxValue => new(Int: (int)number),
        double number => new(Float: (float)number),
        string text => new(Text: text),
        _ => default,
    };

    /// <summary>SQLite has no NaN, so one is saved as null and reads as the default.</summary>
    public object ToColumn() => this switch
    {
        { Int: int number } => number,
        { Float: float number } when !float.IsNaN(number) => (double)number,
        { Text: string text } => text,
        _ => DBNull.Value,
    };
}
