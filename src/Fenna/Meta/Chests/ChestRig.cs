/*
 * Builds the animated chest for buttons and panels from one shared set of clips, with only the
 * drawing's colour depending on the type. Callers start a clip by its name as a string, so a
 * renamed clip must be renamed at each caller too.
 */
using static Fenna.Engine.RigClip;

namespace Fenna.Meta;

/// <summary>The two chests: one drawing, blue for levels and purple for stars.</summary>
public static class ChestRig
{
    /// <summary>
    /// Each standby track begins and ends at rest, so the loop closes without a jump. In oppen1 the
    /// closed lid gives way to the open one at 0.68, the moment the light appears, while the lock
    /// shrinks to nothing by 0.7.
    /// </summary>
    private static readonly RigClip[] Clips =
    [
        new RigClip("standby", 1.4f)
            .Turn("chest", 0, 0, -6, 6, -4, 3, 0, 0)
            .MoveY("chest", 0, 0, 16, 4, 0, 0, 0, 0)
            .MoveY("lid", 0, 0, 10, 14, 0, 5, 0, 0)
            .ScaleY("chest", 1, 0.92f, 1.05f, 1, 0.97f, 1, 1, 1),
        new RigClip("whereabouts", 1.1f)
            .MoveY("chest", (0, 1000), (0.2f, 760), (0.42f, 0), (0.6f, 60), (0.76f, 0))
            .ScaleY("chest", (0.4f, 1.12f), (0.47f, 0.78f), (0.6f, 1.06f), (0.78f, 0.93f), (1, 1))
            .ScaleX("chest", (0.4f, 0.92f), (0.47f, 1.16f), (0.6f, 0.97f), (0.78f, 1.05f), (1, 1))
            .Scale("shadow", (0.2f, 0.2f), (0.42f, 1), (0.6f, 0.85f), (0.76f, 1)),
        new RigClip("oppen1", 1.1f)
            .Turn("chest", (0, 0), (0.1f, -5), (0.2f, 6), (0.3f, -7), (0.4f, 7), (0.52f, 0))
            .ScaleY("chest", (0.4f, 1), (0.6f, 0.8f), (0.72f, 1.14f), (1, 1))
            .Scale("lock", (0.45f, 1), (0.62f, 1.4f), (0.7f, 0))
            .Hide("lid", 0.68f).Show("lid_open", 0.68f).Show("light", 0.68f)
            .ScaleY("lid_open", (0.68f, 0.3f), (0.8f, 1.15f), (1, 1))
            .Scale("light", (0.68f, 0.2f), (0.85f, 1)),
        Opened("oppen2", 0.6f).ScaleY("chest", 1, 0.85f, 1.1f, 1).Scale("light", 1, 0.7f, 1.2f, 1),
        Opened("box", 0.6f).Fade("light", 1, 0.35f).Scale(Whole, 1, 1.04f, 1),
    ];

    public static Rig Create(ChestType type, float size) => new(ArtOf(type), Clips, size);

    public static string ArtOf(ChestType type) => Palette.Colored("map/chest", ColorOf(type));

    /// <summary>
    /// Each type but Star gets blue. ArtOf and the info panel's card both take their colour from
    /// here, so they match.
    /// </summary>
    public static GameColor ColorOf(ChestType type) => type == ChestType.Star ? GameColor.Purple : GameColor.Blue;

    /// <summary>
    /// Sets up the open state from the start, so oppen2 and box look right without oppen1 having
    /// played before them.
    /// </summary>
    private static RigClip Opened(string name, float seconds) =>
        new RigClip(name, seconds).Hide("lid").Hide("lock").Show("lid_open").Show("light");
}
