namespace Fenna.Farm;

public sealed partial class UICowVideo
{
    /// <summary>The toast that a watched video would end in.</summary>
    public void DoVideoDuble()
    {
        Close();
        UISuccessful.Show(UISuccessfullType.Boost4x, TextId.ActiveBoosters, Phrase.Join("x4", TextId.For, "5m"));
    }
}
