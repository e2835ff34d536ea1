/*
 * Builds the bee's meter. Back, fill, shine and bee all sit in one button whose tap runs
 * OnButtonTapedAddDisco, while the guide's arrow stands beside it. Shine and arrow start hidden;
 * ShowFull and the guide bring them out.
 */
namespace Fenna.Play;

public sealed partial class BombSlider
{
    /// <summary>
    /// Init and ShowFull play these clips by the names "normal" and "animation".
    /// </summary>
    private static readonly RigClip[] BeeClips =
    [
        Buzzing("normal", 1.6f, beats: 8).MoveY("all", 0, 4, 0, -3, 0).Turn("all", 0, 4, 0, -4, 0),
        Buzzing("animation", 0.8f, beats: 8).MoveY("all", 4, 26, 4, 26, 4).Turn("all", 0, 14, 0, -14, 0)
            .Scale("all", 1.2f),
    ];

    private readonly Node fullEffect;
    private readonly Sprite slider;
    private readonly Rig beeAni;
    private readonly TipArrow arrow;

    public BombSlider(Game game)
    {
        this.game = game;
        var button = Add(new Button("Bee", 112, OnButtonTapedAddDisco));
        fullEffect = button.Add(new Shine(240)).Hidden().Node;
        button.Add(new Sprite("play/meter_back", (114, 118))).At(0, -2);
        slider = button.Add(new Sprite("play/meter_fill", 94) { FillFrom = FillFrom.Clockwise, Fill = 0 });
        beeAni = button.Add(new Rig("play/bee", BeeClips, 80)).At(0, 3);
        arrow = Add(new TipArrow()).Hidden();
    }

    private static RigClip Buzzing(string name, float seconds, int beats)
    {
        // Eight beats give 17 keys: 0, 32, 0 and so on to 0, so the loop closes without a jump.
        // The right wing mirrors the left.
        float[] flaps = [.. Enumerable.Range(0, 2 * beats + 1).Select(key => key % 2 * 32f)];
        return new RigClip(name, seconds).Turn("wing_left", flaps).Turn("wing_right", [.. flaps.Select(turn => -turn)]);
    }
}
