namespace Fenna.Meta;

/// <summary>Names the level at which the next level chest stands.</summary>
public sealed class UILevelChestInfo() : ChestInfoPanel(ChestType.Level, TextId.BlastChest)
{
    public override void OnEnter()
    {
        base.OnEnter();
        textContent.Text = Phrase.Join(TextId.ReachLevel, $"{LevelChestModel.Instance.TargetLevel}", TextId.ToOpen);
        const int span = LevelChestModel.LevelsPerChest;
        progress.Show(LevelDataManager.Instance.OpenLevelsCount % span, span);
    }
}
