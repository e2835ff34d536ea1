namespace Fenna.Skin;

/// <summary>The small motions that the whole interface shares. Each returns its target, so it chains.</summary>
public static class Motions
{
    private const float PopSeconds = 0.3f;
    private const float BumpSeconds = 0.2f;

    extension<T>(T target) where T : SceneObject
    {
        /// <summary>Grows from nothing to a scale of 1, with a small overshoot.</summary>
        public T PopIn(float delay = 0)
        {
            target.Scaled(0).ScaleTo(1, PopSeconds).Eased(Ease.OutBack).Delayed(delay);
            return target;
        }

        /// <summary>Swells once, as a counter does when it changes.</summary>
        public T Bump()
        {
            target.CompleteTweens();
            target.PunchScale(target.ToNode().Scale * 0.3f, BumpSeconds);
            return target;
        }

        /// <summary>Breathes for as long as it shows, to draw the eye.</summary>
        public T Pulsing(float amount = 0.05f, float seconds = 1.4f)
        {
            var rest = target.ToNode().Scale;
            target.Attach(new Swing(seconds, wave => target.Scaled(rest * (1 + amount * (wave + 1) / 2))));
            return target;
        }

        /// <summary>Floats up and down about its present place for as long as it shows.</summary>
        public T Bobbing(float height = 8, float seconds = 2)
        {
            var rest = target.ToNode().Position;
            target.Attach(new Swing(seconds, wave => target.At(rest + (0, height * wave))));
            return target;
        }
    }

    /// <summary>Feeds a sine wave to a pose. Unlike an endless tween it costs nothing while hidden.</summary>
    private sealed class Swing(float seconds, Action<float> pose) : Component, IUpdate
    {
        public void Update() => pose((float)Math.Sin(Run.Time / seconds * Math.Tau));
    }
}
