/*
 * Wraps a rig with three clips that Open plays in a row, the last one looping until something else
 * is played.
 */
namespace Fenna.Meta;

/// <summary>The daily win's chest: it crouches, flies open and then glows.</summary>
public sealed class RewardChest : Component
{
    /// <summary>
    /// Neighbouring clips must meet: the first ends with the chest at 0.86 of its height, where the
    /// second begins. The lid parts and the light switch at the same key, 0.42.
    /// </summary>
    private static readonly RigClip[] Clips =
    [
        new RigClip("oppen1", 0.167f).ScaleY("chest", 1, 0.86f).ScaleX("chest", 1, 1.1f),
        new RigClip("oppen2", 1.3f)
            .Turn("chest", (0, 0), (0.1f, 6), (0.2f, -6), (0.3f, 5), (0.4f, 0))
            .ScaleY("chest", (0, 0.86f), (0.35f, 0.9f), (0.45f, 1.18f), (0.6f, 0.96f), (0.75f, 1))
            .MoveY("chest", (0.35f, 0), (0.48f, 40), (0.6f, 0))
            .Hide("lid", from: 0.42f)
            .Show("lid_open", from: 0.42f)
            .Show("light", from: 0.42f),
        new RigClip("oppen3", 1.6f).Hide("lid").Show("lid_open").Show("light").ScaleY("light", 1, 1.12f, 1),
    ];

    private readonly Rig rig;

    public RewardChest(float size) => rig = Add(new Rig("events/reward_chest", Clips, size));

    public void Open() => rig.Play("oppen1").Queue("oppen2").Queue("oppen3", loop: true);
}
