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

/// <summary>Shows a card's back while its node is turned away.</summary>
public sealed class CardSide(Node front, Node back) : Component, IUpdate
{
    public void Update()
    {
        back.Active = (Node.RotationY % 360 + 360) % 360 is > 90 and < 270;
        front.Active = !back.Active;
    }
}

/// <summary>Lifts the trail on its node over the board and the tips' mask.</summary>
public sealed class TrailRender : Component
{
    protected override void Awake() => this.OnLayer(SortingLayer.Tip, 0);
}

/// <summary>Lets a tap hurry a panel's animation, and closes the panel at its end.</summary>
public sealed class AnimationFinishHandler(UIBasePanel panel, Animator animator) : Component
{
    private const float HurriedSpeed = 6;

    public void OnEventFinish() => panel.OnCloseAnimationFinshied();

    public void OnButtonFinishTaped() => animator.Speed = HurriedSpeed;

    protected override void OnEnable() => animator.Speed = 1;
}

/// <summary>Stretches its node from the reference layout to the canvas, shortly after it starts.</summary>
public sealed class SetScale : Component
{
    public void ShowScale() => Scale *= Run.Root.Size * (1 / Stage.Width, 1 / Stage.Height);

    protected override void Start() => After(0.05f, ShowScale);
}

/// <summary>The fit for a screen that is filled instead of letterboxed.</summary>
public static class SetCameraSize
{
    private const float ReferenceRatio = Stage.Height / Stage.Width;
    private const float ReferenceSize = Stage.Height / Stage.Unit / 2;

    /// <summary>Half the visible height in world units: a screen taller than 16:9 keeps the full width.</summary>
    public static float OrthographicSize(int screenWidth, int screenHeight) =>
        Math.Max(1, (float)screenHeight / screenWidth / ReferenceRatio) * ReferenceSize;
}
