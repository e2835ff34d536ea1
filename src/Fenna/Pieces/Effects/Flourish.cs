namespace Fenna.Pieces;

/// <summary>A picture that acts out one clip from the start whenever it is shown.</summary>
public sealed class Flourish : Component
{
    private readonly Rig rig;
    private readonly bool loops;

    public Flourish(string art, RigClip clip, bool loops = false)
    {
        rig = Add(new Rig(art, [clip]));
        this.loops = loops;
    }

    protected override void OnEnable() => rig.Play(rig.Clips[0].Name, loops);
}
