namespace Fenna.Meta;

/// <summary>An avatar inside its frame.</summary>
public sealed class Portrait : Component
{
    private const float AvatarShare = 100f / 130;

    private readonly Sprite imageAvatar;
    private readonly Sprite imageFrame;

    public Portrait(float size)
    {
        imageAvatar = Add(new Sprite(null, size * AvatarShare));
        imageFrame = Add(new Sprite(null, size));
    }

    public void Show(int avatar, int frame)
    {
        imageAvatar.Art = Portraits.Avatar(avatar);
        imageFrame.Art = Portraits.Frame(frame);
    }

    /// <summary>The player's look at a level: a new avatar with each, a new frame with every fifth.</summary>
    public void ShowPlayer(int level) => Show(level, (level + 1) / UserLevelModel.LevelsPerFrame);
}
