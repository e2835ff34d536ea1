namespace Fenna.Text;

/// <summary>A label that stays translated: <c>Add(new MultiLanguage(TextId.Play, TextStyles.Body, box))</c>.</summary>
public sealed class MultiLanguage : Component
{
    private readonly Label label;

    /// <param name="box">The text wraps and shrinks to fit it, as some language always needs.</param>
    public MultiLanguage(Phrase text, TextStyle style, Vec2 box)
    {
        label = Add(new Label("", style, box));
        Text = text;
    }

    public Phrase Text
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    public TextStyle Style { get => label.Style; set => label.Style = value; }

    /// <summary>The words on screen.</summary>
    public string Shown => label.Text;

    public static string GetLanguageStringById(int id) => TextTable.Cell(id, Language.currentLanguage);

    protected override void Awake()
    {
        Refresh();
        Language.languageChangeAction += Refresh;
    }

    protected override void OnDestroy() => Language.languageChangeAction -= Refresh;

    private void Refresh() => label.Text = Text.ToString();
}
