/*
 * Lays out the settings panel and ties each control to its handler in the other half of the class.
 * Fields keep just the controls that RefreshContent rewrites; the rest are added and left alone.
 * The exit and the game button get their final content there, not here.
 */
namespace Fenna.Core;

public sealed partial class UISetting
{
    /// <summary>The side banner's first game.</summary>
    public static readonly Vec2 OtherGameSize = (500, 180);

    private static readonly Vec2 RowSize = (500, 92);

    private readonly Switch sound;
    private readonly Switch music;
    private readonly TextButton language;
    private readonly TextButton exit;
    private readonly GameButton otherGame;

    public UISetting()
    {
        var card = AddCard("", 800);
        card.Ribbon.Add(new Sprite("icons/gear", 66)).At(0, 11);

        var switches = card.Add(new Inset((530, 136))).At(0, 254);
        sound = AddSwitch(switches, "Sound", "icons/sound", OnButtonSoundTadped, -128);
        music = AddSwitch(switches, "Music", "icons/music", OnButtonMusicTadped, 128);

        var rows = card.Add(new Column(104)).At(0, 14);
        language = rows.Add(RowButton("Language", TextId.Language, "icons/globe", OnButtonLanguageTadped));
        rows.Add(RowButton("RateUs", TextId.RateUs, "icons/star", OnButtonRateUsTadped));
        rows.Add(RowButton("MoreGames", TextId.MoreGames, "icons/games", OnButtonMoreGamesTadped));

        // Share and Help fill one row of 500 between them: 394 centred on -53 runs from -250 to
        // 144, and 92 centred on 204 runs from 158 to 250.
        card.Add(new TextButton("Share", TextId.Share, OnButtonShareTadped, (394, 92), GameColor.Purple, "icons/share"))
            .At(-53, -194);
        card.Add(new IconButton("Help", "icons/help", OnButtonHelpTadped, 92, GameColor.Green)).At(204, -194);
        exit = card.Add(new TextButton("Exit", TextId.Exit, OnButtonExitTadped, RowSize, GameColor.Red, "icons/exit"))
            .At(0, -298);
        // Added to Body and not to the card, so it is no part of the card's own layout.
        otherGame = Body.Add(new GameButton("OtherGame", OtherGameSize, OnButtonPlayGameTadped)).At(0, -516);
    }

    private static TextButton RowButton(string name, int textId, string icon, Action tapped) =>
        new(name, textId, tapped, RowSize, GameColor.Blue, icon);

    /// <summary>
    /// Places an icon and its switch around x: for -128 the icon stands at -200 and the switch at
    /// -88.
    /// </summary>
    private static Switch AddSwitch(Inset inset, string name, string icon, Action tapped, float x)
    {
        inset.Add(new Sprite(icon, 70)).Tinted(Palette.Wood.Dark).At(x - 72, 0);
        return inset.Add(new Switch(name, tapped)).At(x + 40, 0);
    }
}
