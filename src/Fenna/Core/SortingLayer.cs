namespace Fenna.Core;

/// <summary>
/// The draw layers, back to front. Views lie on <c>Default</c> and what they lift goes up to <c>Tip</c>, above a
/// tutorial's mask; panels cover all of that, and the host's sheets cover the game.
/// </summary>
public enum SortingLayer { Default, Slot, Item, Effect, BottomUI, UI, Tip, Panel, Host }

/// <summary>Placing scene objects on the draw layers.</summary>
public static class SortingLayers
{
    /// <summary>Puts a node and all under it on a layer.</summary>
    public static T OnLayer<T>(this T target, SortingLayer layer, int? order = null) where T : SceneObject
    {
        var node = target.ToNode();
        node.Layer = (int)layer;
        node.Order = order ?? node.Order;
        return target;
    }
}
