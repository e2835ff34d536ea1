namespace Fenna.Engine;

/// <summary>The running tweens of a stage; a later one overrides an earlier one that sets the same value.</summary>
internal sealed class TweenList(Stage stage)
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void ForEachOf(Node target, Action<Tween> act)
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].Target == target)
                act(tweens[i]);
        }
    }

    public void Step()
    {
        for (int i = 0, count = tweens.Count; i < count; i++)
            stage.Guard(tweens[i], static tween => tween.Advance());
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            if (tweens[i].IsDone)
                stage.Guard(tweens[i], static tween => tween.End());
        }
        tweens.RemoveAll(static tween => tween.IsDone);
    }
}
