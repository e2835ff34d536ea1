/*
 * Lays out the card, the chest in its looping standby clip, the text, the bar and the button, and
 * leaves the text and bar to deriving panels through two protected properties.
 */
namespace Fenna.Meta;

/// <summary>Shows a chest and says what it takes to open it.</summary>
public abstract class ChestInfoPanel : UIBasePanel
{
    protected ChestInfoPanel(ChestType type, int title)
    {
        var card = AddCard(title, 720, color: ChestRig.ColorOf(type));
        card.Add(new Shine()).At(0, 130);
        card.Add(ChestRig.Create(type, 320)).At(0, 160).Play("standby", loop: true);
        // The text starts empty, so a deriving panel has to set it.
        textContent = card.Add(new MultiLanguage("", TextStyles.Heading, (520, 90))).At(0, -62);
        progress = card.Add(new ProgressBar((420, 46), GameColor.Yellow)).At(0, -146);
        card.Add(new TextButton("Ok", TextId.Ok, OnCloseButtonTaped)).At(0, card.Bottom + 56);
    }

    protected MultiLanguage textContent { get; }
    protected ProgressBar progress { get; }
}
