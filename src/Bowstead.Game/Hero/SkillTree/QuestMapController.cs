/*
 * Loads the stored states of the tree, draws them and totals the bonuses of the rewards won.
 * LoadSkillTree copies the states into arrays, and PrepareTree hands them to the rewards and nodes
 * and then lists the totals. HeroStats calls LoadBonuses alone and reads summedSkills and
 * summedValues, which run in step. An index into allRewards also finds that reward's entry in
 * skills and values.
 */
namespace Bowstead.Game.Hero.SkillTree;

/// <summary>The skill tree's screen, and the sum of what has been bought in it.</summary>
public sealed class QuestMapController : Component
{
    private const float FirstLineY = -150;
    private const float LineSpacing = 70;
    private const float FarZoom = 0.6f;

    /// <summary>
    /// Only these effects are summed, and their order is that of the lines on the screen. A reward
    /// with any other name in skills adds nothing to the sums.
    /// </summary>
    private static readonly string[] KnownBonuses =
        [EffectNames.Damage, EffectNames.Health, EffectNames.Armor, EffectNames.AttackSpeed];

    public WireControl wires;
    public LevelRewardScript[] allRewards;
    public LockerScript[] allLockers;

    /// <summary>The bonus of each reward, with its size in <see cref="values"/>.</summary>
    public string[] skills;

    public int[] values;
    public UiRect wrapper;
    public UiRect dragger;
    public Template skillText;
    public UiRect parentForText;
    public Label skillPointsField;

    public readonly List<string> summedSkills = [];
    public readonly List<int> summedValues = [];

    private readonly List<SceneObject> spawnedTexts = [];
    private readonly List<string> listOfSkillsUnlocked = [];
    private readonly List<int> listOfValuesUnlocked = [];
    private NodeState[] lockersUnlocked = [];
    private bool[] rewardsUnlocked = [];

    public void LoadSkillTree()
    {
        LoadBonuses();
        lockersUnlocked = [.. allLockers.Select(node => node.StoredState)];
        // Opens the first node while neither it nor the first reward is won. Otherwise a tree
        // whose nodes are all Unavailable would offer nothing to buy.
        if (!rewardsUnlocked[0] && lockersUnlocked[0] != NodeState.Unlocked) lockersUnlocked[0] = NodeState.Available;
        PrepareTree();
    }

    /// <summary>Brings the sums up to date without drawing anything.</summary>
    public void LoadBonuses()
    {
        rewardsUnlocked = [.. allRewards.Select(reward => reward.IsStoredUnlocked)];
        SummBonuses();
    }

    /// <summary>
    /// Writes back the arrays of the last load, not what the nodes have stored since. Before any
    /// load the arrays are empty, so Zip yields no pairs and nothing is written.
    /// </summary>
    public void SaveSkillTree()
    {
        foreach (var (node, state) in allLockers.Zip(lockersUnlocked)) node.StoredState = state;
        foreach (var (reward, unlocked) in allRewards.Zip(rewardsUnlocked)) reward.IsStoredUnlocked = unlocked;
    }

    public void PrepareTree()
    {
        skillPointsField.Text = Preferences.GetInt(Keys.SkillPointsLeft).ToText();
        foreach (var (reward, unlocked) in allRewards.Zip(rewardsUnlocked)) reward.Prepare(unlocked);
        foreach (var (node, state) in allLockers.Zip(lockersUnlocked)) node.Prepare(state);
        CalculateBonuses();
    }

    public void CalculateBonuses()
    {
        SummBonuses();
        foreach (var old in spawnedTexts) old.Destroy();
        spawnedTexts.Clear();
        foreach (var (skill, total) in summedSkills.Zip(summedValues))
        {
            var line = (UiRect)skillText.Make(parentForText);
            // The count of lines already made sets the height: the first sits at -150, the second
            // at -220, the third at -290.
            line.Offset = new Vector2(0, FirstLineY - LineSpacing * spawnedTexts.Count);
            line.Get<Label>().Text = $"{Localization.Text(skill)}  {total}";
            spawnedTexts.Add(line);
        }
    }

    public void SummBonuses()
    {
        ListUnlockedBonuses();
        summedSkills.Clear();
        summedValues.Clear();
        foreach (var bonus in KnownBonuses)
        {
            // Both lists are filled in step, so i finds the name that belongs to a value. Two
            // Damage rewards of 5 and 3 give 8.
            var total = listOfValuesUnlocked.Where((_, i) => listOfSkillsUnlocked[i] == bonus).Sum();
            if (total == 0) continue;
            summedSkills.Add(bonus);
            summedValues.Add(total);
        }
    }

    public void ZoomOut()
    {
        wrapper.StopTweens();
        // Works as a toggle. From exactly full size it shrinks to 0.6; from any other scale, even
        // halfway through a tween, it returns to 1.
        wrapper.ScaleTo(wrapper.Scale == Vector3.One ? FarZoom : 1, 0.4f);
    }

    public void GoHome()
    {
        dragger.StopTweens();
        dragger.MoveLocalTo(Vector3.Zero, 0.3f);
    }

    protected override void OnStart() => LoadSkillTree();

    private void ListUnlockedBonuses()
    {
        listOfSkillsUnlocked.Clear();
        listOfValuesUnlocked.Clear();
        for (var i = 0; i < rewardsUnlocked.Length; i++)
        {
            if (!rewardsUnlocked[i]) continue;
            listOfSkillsUnlocked.Add(skills[i]);
            listOfValuesUnlocked.Add(values[i]);
        }
    }
}
