/*
 * Finds the effects, pieces, cells and goal icons that change no pixel when shown, by comparing
 * screenshots with and without them. Each test hands Unseen a way to build a kind and expects
 * exactly the kinds known to draw nothing. The kinds of one test share one player and one
 * backdrop, so each must be hidden again before the next is built.
 */
using SkiaSharp;

namespace Fenna.Tests;

/// <summary>Each kind is built and shown alone on a plain backdrop, in front of a running level.</summary>
public sealed class PooledTemplateTests : IDisposable
{
    private const int Looks = 12;
    private const int MainQuarter = 41;

    private readonly Player player = new Player().StartLevel("* r b\ng g b\ny y b");

    public void Dispose() => player.Dispose();

    [Fact]
    public void EveryEffectDraws() =>
        // A trail has no length until its owner leads it.
        Assert.Equal([EffectType.TrailLine], Unseen<EffectType>(PoolManager.Instance.poolEffect.GetObject));

    [Fact]
    public void EveryPieceDraws() => Assert.Equal([ItemType.ItemNull], Unseen(
        type => player.Game.slotList[1, 1].Spawn(type, AValueOf(type)).Node, except: ItemType.SlotBubble));

    [Fact]
    public void EveryCellButAHoleDraws() =>
        // Made under the bomb, since a cube would hide it.
        Assert.Equal([SlotType.SlotNull], Unseen<SlotType>(type => SlotBase.Create(type, 0, 0, 0).Node));

    [Fact]
    public void EveryGoalIconDraws() => Assert.Empty(Unseen<TargetType>(PoolManager.Instance.poolTarget.GetObject));

    /// <summary>
    /// A block gets the fixed value; another type gets the lowest value from 0 to 999 in which
    /// FaultOf finds no fault, and First throws if there is none.
    /// </summary>
    private static int AValueOf(ItemType type) => PieceRules.IsBlock(type)
        ? MainQuarter
        : Enumerable.Range(0, 1000).First(value => PieceRules.FaultOf(new PieceSpec(type, value)) is null);

    private List<T> Unseen<T>(Func<T, Node> build, params T[] except) where T : struct, Enum
    {
        var backdrop = Sheet.Backdrop(Palette.Grass);
        var empty = Look();
        // Two looks at the bare backdrop must match byte for byte, or a later difference would say
        // nothing about the kind being tested.
        Assert.Equal(empty, Look());
        return [.. Enum.GetValues<T>().Except(except).Where(kind => !IsSeen(build(kind)))];

        bool IsSeen(Node made)
        {
            backdrop.Add(made).At(Vec2.Zero).SetActive(true);
            foreach (var node in made.SelfAndDescendants())
                (node.Layer, node.Order) = (null, null);
            // Any stops at the first look that differs, so a kind that shows late or only now and
            // then gets up to twelve chances.
            bool isSeen = Enumerable.Range(0, Looks).Any(_ => !Look().SequenceEqual(empty));
            player.DrawRigsUnder(made);
            made.SetActive(false);
            // Anything left on screen would make the next kind count as seen even if it drew
            // nothing.
            Assert.Equal(empty, Look());
            return isSeen;
        }
    }

    private byte[] Look()
    {
        using var image = player.Step(3).Screenshot(0.1f);
        using var bitmap = SKBitmap.FromImage(image);
        return bitmap.Bytes;
    }
}
