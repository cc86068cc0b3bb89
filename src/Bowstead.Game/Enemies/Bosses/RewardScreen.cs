namespace Bowstead.Game.Enemies.Bosses;

/// <summary>A screen that lays a boss's three tiers of reward out in centred rows.</summary>
public abstract class RewardScreen : Component
{
    /// <summary>Where an empty row rests. Each cell moves it half a cell to the left, which centres the cells on x = 0.</summary>
    public const float RowRest = CellPitch / 2;

    private const float CellPitch = 150f;

    public WireControl wires;
    public Template bossRewardHelper;
    public UiRect parentObjForReward1;
    public UiRect parentObjForReward2;
    public UiRect parentObjForReward3;

    private readonly List<SceneObject> spawnedRewardsList = [];

    private UiRect[] Rows => [parentObjForReward1, parentObjForReward2, parentObjForReward3];

    protected void ShowCells(BossLootVidget.Reward reward)
    {
        ClearCells();
        foreach (var (index, row) in Rows.Index())
        {
            foreach (var (place, (preset, quantity)) in reward.Tier(index + 1).Index())
            {
                var cell = (UiRect)bossRewardHelper.Make(row);
                cell.Offset = new Vector2(CellPitch * place, 0);
                cell.Get<BossRewardHelper>().Init(preset, quantity);
                row.Offset -= new Vector2(CellPitch / 2, 0);
                spawnedRewardsList.Add(cell);
            }
        }
    }

    protected void ClearCells()
    {
        foreach (var cell in spawnedRewardsList) cell.Destroy();
        spawnedRewardsList.Clear();
        foreach (var row in Rows) row.Offset = row.Offset with { X = RowRest };
    }
}
