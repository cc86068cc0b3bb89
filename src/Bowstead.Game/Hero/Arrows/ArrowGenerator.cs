/*
 * Builds arrows from the hero's current stats and sends them toward the target. Shoot first clears
 * away an empty quiver and then calls CreateArrow, which makes the arrow, rolls and gives its
 * perks, and activates it last. CreateSimpleArrow takes the same path without the rolls or the
 * count. The list of procs is shared scratch space, refilled for each rolled arrow.
 */
namespace Bowstead.Game.Hero.Arrows;

/// <summary>Makes the hero's arrows, and rolls each perk once for each of them.</summary>
public sealed class ArrowGenerator : Component
{
    private const float AimHeight = 0.5f;
    private const int ArrowsPerCount = 3;
    private const int CountStep = 10;

    public WireControl wires;
    public SceneObject Source;
    public Template arrowObj;
    public bool isNextCrit;

    /// <summary>The HUD's indicator, which arrows that are never used up leave with nothing to show.</summary>
    public ArrowChecker? arrChecker;

    private readonly List<Perk> listOfProcs = [];
    private int arrowCounter;

    private HeroStats Stats => wires.heroStats;

    /// <summary>
    /// A chance of zero or less never passes. With 25 against 100, a draw of 24 passes and one of
    /// 25 does not.
    /// </summary>
    public static bool CheckDice(float min, float max) => min > 0 && Chance.Between(0, max) < min;

    public void Shoot()
    {
        DiscardEmptyQuiver();
        CreateArrow();
    }

    public void CreateArrow()
    {
        var arrow = MakeArrow();
        RollPerks();
        foreach (var perk in listOfProcs) arrow.Give(perk);
        // Multishot adds one plain arrow from the same source with the same aim, so it cannot set
        // off another multishot.
        if (arrow.isMultishot) CreateSimpleArrow();
        // A critical rolled by chance is kept. The promised one is used up either way, and must be
        // set before Activate shows the trail.
        arrow.isCrit |= isNextCrit;
        isNextCrit = false;
        arrow.Activate(Source.Position, Aim());
        Count();
    }

    /// <summary>An arrow with no perks, which is not counted.</summary>
    public void CreateSimpleArrow() => MakeArrow().Activate(Source.Position, Aim());

    /// <summary>Half the time, makes the next arrow critical.</summary>
    public void SetNextCrit() => isNextCrit |= Chance.Whole(0, 10) <= 4;

    private ArrowFly MakeArrow()
    {
        var arrow = arrowObj.Make(Source.Position).Get<ArrowFly>();
        arrow.wires = wires;
        arrow.speed = Stats.baseArrowSpeed + Stats.bonusArrowSpeed;
        arrow.currentDamage = Stats.currentDamage;
        return arrow;
    }

    private void RollPerks()
    {
        listOfProcs.Clear();
        foreach (var perk in Stats.currentPerks)
        {
            if (CheckDice(perk.chance, 100)) listOfProcs.Add(perk.Kind);
        }
    }

    /// <summary>
    /// Without a living target the arrow follows the way the hero's rotating object faces.
    /// </summary>
    private Quaternion Aim() => wires.myHero.currentTarget is { IsAlive: true } target
        ? Turn.Facing(target.Position.Raised(AimHeight) - Source.Position)
        : wires.myHero.rotatingObject.Rotation;

    private void Count()
    {
        // The first two arrows only raise the counter; the third resets it, adds 10 to the stored
        // total and refreshes the quests.
        if (++arrowCounter < ArrowsPerCount) return;
        arrowCounter = 0;
        Preferences.Add(Keys.TotallyArrows, CountStep);
        wires.questV.Refresh(QuestTypes.Shoot);
    }

    /// <summary>
    /// The first slot that holds arrows decides: if any are left nothing changes, otherwise the
    /// item goes to the trash. Stats are refreshed at once, before the next arrow reads its speed
    /// and damage from them.
    /// </summary>
    private void DiscardEmptyQuiver()
    {
        for (var slot = 0; slot < Inventory.EQUIPMENT_SLOTS; slot++)
        {
            var arrows = Inventory.Instance.FindByCoordinates(Places.Equipment, slot);
            if (arrows?.classOfRelic != OlderKinds.Arrows) continue;
            if (arrows.quantity > 0) return;
            Inventory.Instance.MoveItem(arrows, Places.Trash, slot);
            Stats.RefreshStats();
            return;
        }
    }
}
