namespace Fenna.Shop;

/// <summary>
/// Another game's picture, with a dot while it is new. A tap hands on the very game that is pictured, however the
/// lists have changed since; with no game the button is hidden.
/// </summary>
public sealed class GameButton : Button
{
    private const float Rim = 7;
    private const float DotSize = 30;

    private readonly Action<PromotedGame> tapped;
    private readonly Sprite frame;
    private readonly Sprite picture;
    private readonly Sprite dot;

    public GameButton(string name, Vec2 size, Action<PromotedGame> tapped)
        : base(name, size)
    {
        this.tapped = tapped;
        Tapped += Follow;
        frame = Add(new Sprite("ui/tile"));
        picture = Add(new Sprite(null));
        dot = Add(new Sprite("ui/dot", DotSize));
        Show(null);
    }

    public PromotedGame? Game { get; private set; }

    /// <summary>The box that a fetched picture is fitted into on a button of this size, drawn at a scale.</summary>
    public static Vec2 RoomIn(Vec2 size, float scale = 1) => (size / scale - 2 * Rim) * scale;

    public bool IsNew => dot.Active;

    public void Show(PromotedGame? game, bool isNew = false)
    {
        Game = game;
        Active = game is not null;
        dot.Active = isNew;
        frame.Active = game?.Picture is not null;
        if (game?.Picture is { } fetched)
        {
            // The frame hugs the picture, whose proportions are the server's choice.
            var room = RoomIn(Size);
            picture.Show(fetched);
            picture.Size = fetched.Size * Math.Min(room.X / fetched.Size.X, room.Y / fetched.Size.Y);
            frame.Sized(picture.Size + (2 * Rim + 4, 2 * Rim + 8)).At(0, -2);
        }
        else
        {
            picture.Sized(Size).Art = game?.Art;
        }

        dot.At(picture.Size / 2 - 4);
    }

    /// <summary>Does what a tap on the picture does, for a button beside it.</summary>
    public void Follow()
    {
        if (Game is { } game)
            tapped(game);
    }
}
