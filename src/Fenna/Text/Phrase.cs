namespace Fenna.Text;

/// <summary>
/// Something to say in whichever language is current: a <see cref="TextId"/>, a fixed string, or several joined.
/// </summary>
public readonly struct Phrase(Func<string> say)
{
    /// <summary>Joins with blanks: <c>Phrase.Join(TextId.Level, $"{level}")</c>. A bare int is a text id.</summary>
    public static Phrase Join(params Phrase[] parts) => new(() => string.Join(' ', parts));

    public override string ToString() => say?.Invoke() ?? "";

    public static implicit operator Phrase(int textId) => new(() => MultiLanguage.GetLanguageStringById(textId));

    public static implicit operator Phrase(string text) => new(() => text);
}
