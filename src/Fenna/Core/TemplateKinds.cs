/*
 * Gives each kind of template an Add overload that turns the enum value into a resource name. The
 * pooled kinds use the PoolManager folder constants that ObjectPool also gets, so registering and
 * fetching agree on the path.
 */
namespace Fenna.Core;

/// <summary>Registers a template under the resource name of its kind.</summary>
public static class TemplateKinds
{
    extension(Templates templates)
    {
        public void Add(UIPanelType kind, Func<UIBasePanel> build) =>
            templates.Add(UIManager.TemplateName(kind), build);

        // Views are registered under their bare name, with no folder in front.
        public void Add(BottomViewType kind, Func<BottomViewController> build) =>
            templates.Add(kind.ToString(), build);

        public void Add(ItemType kind, Func<SceneObject> build) =>
            templates.Add(PoolManager.ItemFolder + kind, build);

        public void Add(SlotType kind, Func<SceneObject> build) =>
            templates.Add(PoolManager.SlotFolder + kind, build);

        public void Add(TargetType kind, Func<SceneObject> build) =>
            templates.Add(PoolManager.TargetFolder + kind, build);

        public void Add(EffectType kind, Func<SceneObject> build) =>
            templates.Add(PoolManager.EffectFolder + kind, build);

        /// <summary>Registers the six colours of an effect, given the red one.</summary>
        public void AddColors(EffectType red, Func<GameColor, SceneObject> build)
        {
            // InColor counts from red, so GameColor's values must run in step with the effect
            // family. Each pass has its own color variable, so each stored builder keeps its own
            // colour.
            foreach (var color in Enum.GetValues<GameColor>())
                templates.Add(red.InColor((int)color), () => build(color));
        }
    }
}
