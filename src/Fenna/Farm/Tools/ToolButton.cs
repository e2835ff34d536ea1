namespace Fenna.Farm;

/// <summary>A tool that is used by tapping it. It rocks now and then while there is one to use.</summary>
public abstract class ToolButton : ToolItem
{
    private const float RockSeconds = 2.4f;

    private static readonly Curve Rock = Curve.Of((0, 0), (0.08f, 14), (0.16f, -12), (0.24f, 8), (0.32f, 0));

    protected ToolButton(string name, string icon, IToolModel model, GameColor color) : base(model)
    {
        Button = Add(new IconButton(name, icon, OnButtonTaped, TileSize, color));
        Button.Icon.Size = IconSize;
        Button.Add(textCount);
        Attach(new Animator { Entry = "beckon" })
            .State("beckon", RockSeconds, t => Button.Icon.Rotation = textCount.Count > 0 ? Rock.At(t) : 0)
            .Looped();
    }

    protected IconButton Button { get; }

    public abstract void OnButtonTaped();
}
