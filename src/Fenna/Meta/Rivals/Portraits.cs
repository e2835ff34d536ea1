namespace Fenna.Meta;

/// <summary>The avatars and frames of the player and the rivals. Any index names one: the lists wrap around.</summary>
public static class Portraits
{
    private static readonly string[] spriteAvatars =
    [
        "bear", "cat", "fox", "rabbit", "pig", "frog", "chick", "owl", "cow", "sheep",
        "dog", "lion", "tiger", "koala", "monkey", "penguin", "mouse", "elephant", "raccoon", "deer",
        "hen", "duck", "bee", "hedgehog", "hippo", "giraffe", "unicorn", "dragon", "crab", "walrus",
    ];

    private static readonly string[] spriteFrames =
        ["wood", "leaf", "bronze", "blossom", "silver", "candy", "sky", "gold", "jewel", "royal"];

    public static int AvatarCount => spriteAvatars.Length;

    public static string Avatar(int index) => "events/avatars/" + spriteAvatars[(uint)index % spriteAvatars.Length];

    public static string Frame(int index) => "events/frames/" + spriteFrames[(uint)index % spriteFrames.Length];
}
