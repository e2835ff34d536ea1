namespace Fenna.Desktop;

/// <summary>Something that the player must not miss, so it stays until it is answered.</summary>
public sealed class MessageSheet : HostSheet
{
    public MessageSheet(HostText text) : base(height: 540, title: null)
    {
        Card.Add(new Sprite(Palette.Colored("ui/button_round", GameColor.Orange), 112)).At(0, 166)
            .Add(new Sprite("icons/alert", 62)).At(0, 4);
        Card.Add(new MultiLanguage(HostTexts.Say(text), TextStyles.Body, TextBox with { Y = 190 }));
        Card.Add(new TextButton("HostOk", TextId.Ok, Dismiss)).At(0, -166);
    }
}
