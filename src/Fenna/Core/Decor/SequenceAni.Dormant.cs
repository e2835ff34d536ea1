namespace Fenna.Core;

/// <summary>Shows pictures one after another each time that it is enabled; the last one stays.</summary>
public sealed class SequenceAni(Sprite image, IReadOnlyList<string> sprite, float interval) : Component
{
    public bool loop { get; init; }
    public float loopInterval { get; init; }

    protected override void OnEnable() => StartRoutine(Play());

    private IEnumerable<Wait> Play()
    {
        while (true)
        {
            image.Art = null;
            foreach (string picture in sprite)
            {
                image.Art = picture;
                yield return interval;
            }
            if (!loop)
                yield break;
            yield return loopInterval;
        }
    }
}
