/*
 * Offers one toggle per language, built in the constructor and kept in a list whose order gives
 * the language number. A tap picks the language and then refreshes, which sets each toggle from
 * Language.currentLanguage; entering the panel does the same.
 */
namespace Fenna.Core;

/// <summary>The sixteen languages, each in its own words; a tap switches the whole game at once.</summary>
public sealed class UILanguage : UIBasePanel
{
    private static readonly Vec2 ChoiceSize = (272, 92);

    private readonly List<Toggle> toggles = [];

    public UILanguage()
    {
        var grid = AddCard(TextId.Languages, 940, 650).Add(new Grid(2, ChoiceSize + (10, 8))).At(0, -10);
        foreach (int language in Enumerable.Range(1, TextTable.LanguageCount))
            toggles.Add(grid.Add(Choice(language)));
    }

    public override void OnEnter()
    {
        base.OnEnter();
        RefreshContent();
    }

    public override void RefreshContent()
    {
        // Toggles were added from language 1 on, so the one at position 0 stands for language 1,
        // hence the + 1.
        foreach (var (position, toggle) in toggles.Index())
            toggle.IsOn = position + 1 == Language.currentLanguage;
    }

    public void OnToggleValueChanged(int language)
    {
        Sound.Tap();
        Language.Pick(language);
        RefreshContent();
    }

    private Toggle Choice(int language)
    {
        var toggle = new Toggle(TextTable.Codes[language], ChoiceSize, () => OnToggleValueChanged(language));
        var face = toggle.Add(new Sprite("ui/tile", ChoiceSize));
        toggle.Add(new Sprite(Language.Picture(language), 64)).At(-88, 3);
        var name = toggle.Add(new Label(Language.OwnName(language), TextStyles.Ink(28), (172, 50))).At(38, 3);
        var tick = toggle.Add(new Sprite("icons/check", 48)).At(ChoiceSize / 2 - 12).Hidden();
        // The parts are built in their look for off: plain tile, ink text, hidden tick. This
        // handler switches all three together, so a new part that depends on the state belongs
        // here too.
        toggle.Changed += isOn =>
        {
            face.Art = isOn ? "ui/button_square:green" : "ui/tile";
            name.Style = isOn ? TextStyles.On(GameColor.Green, 28) : TextStyles.Ink(28);
            tick.Active = isOn;
        };
        return toggle;
    }
}
