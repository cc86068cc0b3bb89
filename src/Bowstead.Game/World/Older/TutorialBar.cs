/*
 * Walks a player through steps 0 to 11 and stores the place reached. StartChecking restores the
 * step and begins Check, which books itself again every 0.03 seconds. Each round Dress sets up the
 * buttons, Target places the marker, and IsStepDone decides whether Advance hands out items and
 * moves on through UpdateTutorial. Finish stores Done, which ends the loop, and then loads the
 * quest view.
 */
namespace Bowstead.Game.World.Older;

/// <summary>The older step tutorial. It does nothing until <see cref="StartChecking"/> is called.</summary>
public sealed class TutorialBar : Component
{
    /// <summary>
    /// Lies outside the stored range of 1 to 12, so it can't be mistaken for a step.
    /// </summary>
    public const int Done = 666;
    public const int LastStep = 11;
    public const string FirstBow = "Simple Bow";
    public const string Skeleton = "SkeletonWeak";
    public const string Ogre = "OGREWeak";
    private const float SecondsBetweenChecks = 0.03f;
    private const int BowSlot = 14;
    private const int AppleSlot = 6;
    private static readonly Vector2 PortalButtonPlace = new(100, -410);

    public UiRect buildBtn;
    public UiRect portalBtn;
    public int prograess;
    public WireControl wires;
    public SceneObject anvil;
    public QuestText questText;
    public QuestPoint questPoint;
    public UiRect targetPos1;
    public UiRect targetPos2;
    public UiRect targetPos3;
    public SceneObject? fairy;
    public SceneObject? barricade;
    public SceneObject? ogreTarget;
    public ItemPreset grassPreset;
    public ItemPreset woodPreset;
    public ItemPreset stonePreset;
    public ItemPreset apple;
    public TutorialHelperHider tutHelperHider;

    /// <summary>One term a step.</summary>
    public string[] TutorialHeaders;

    private static string Here => Scene.Current.Name;

    /// <summary>Takes the tutorial up at its stored step.</summary>
    public void StartChecking()
    {
        var stored = Preferences.GetInt(Keys.TutorialPrograess);
        if (stored == Done) return;
        // Drops a Check that is still booked, so a second call doesn't leave two loops running.
        CancelDelayedCalls();
        questText.Owner.Active = true;
        // The stored number is the step plus one: 5 resumes step 4, and 0 is clamped to step 0.
        UpdateTutorial(Math.Clamp(stored - 1, 0, LastStep));
        Check();
    }

    public void UpdateTutorial(int step)
    {
        prograess = step;
        Preferences.SetInt(Keys.TutorialPrograess, step + 1);
        questText.Refresh(Localization.Text(TutorialHeaders[step]));
        // Sent as a step begins, and again when a stored step is resumed.
        wires.anal.SendSomeAnalInt("TutorialFinished", step);
        // Step 4 is done by reaching the Beach, so the scene must be unlocked when the step
        // starts.
        if (step == 4) Preferences.SetFlag(Keys.Unlocked(SceneNames.Beach));
    }

    private static SceneObject? Living(SceneObject? thing) => thing is { IsAlive: true } ? thing : null;

    private static void Give(ItemPreset preset, int count) =>
        Inventory.Instance.AddItemFromPreset(preset, count, Places.Inventory);

    /// <summary>
    /// False until a bow exists, so Check keeps asking. A bow in the inventory is moved to its
    /// slot; one held anywhere else already counts as worn.
    /// </summary>
    private static bool TryWearFirstBow()
    {
        if (Inventory.Instance.GetItems().FirstOrDefault(stack => stack.itemName == FirstBow) is not { } bow) return false;
        if (bow.location != Places.Inventory) return true;
        Inventory.Instance.DoStuff(Places.Inventory, Places.Equipment, bow.indexInLocation, BowSlot);
        return true;
    }

    private void Check()
    {
        Dress();
        questPoint.PointAt(Target());
        if (IsStepDone()) Advance();
        // Tested after Advance, because Finish may just have set Done; the marker it hid then
        // stays hidden.
        if (prograess != Done) After(SecondsBetweenChecks, Check);
    }

    private void Dress()
    {
        buildBtn.Active = prograess > 0;
        portalBtn.Offset = prograess > 3 ? PortalButtonPlace : OffScreen.Corner;
        questPoint.Owner.Scale = new Vector3(prograess == LastStep ? 2.7f : 1);
        if (prograess == LastStep) tutHelperHider.DoStuff();
    }

    /// <summary>
    /// Null hides the marker, as in step 5 or once step 4's player has left Home.
    /// </summary>
    private SceneObject? Target() => prograess switch
    {
        0 or 3 => Living(fairy),
        1 => targetPos1,
        2 => anvil,
        4 when Here == SceneNames.Home => targetPos2,
        6 => Living(barricade),
        7 when Here == SceneNames.Beach => Living(ogreTarget),
        8 => Living(fairy) ?? targetPos2,
        9 when Here != SceneNames.Darkwood => targetPos2,
        LastStep => targetPos3,
        _ => null,
    };

    /// <summary>
    /// Step 5 takes four kills. Step 6 also tests the scene, since a barricade that is merely
    /// absent elsewhere looks destroyed. Step 10 has no condition and passes at the next check.
    /// </summary>
    private bool IsStepDone() => prograess switch
    {
        0 => Preferences.GetInt(Keys.DialogFinished(1)) == 1,
        1 => anvil.Position != BuildingControl.OffTheMap,
        2 => TryWearFirstBow(),
        3 => Preferences.GetInt(Keys.DialogFinished(3)) == 1,
        4 => Here == SceneNames.Beach,
        5 => Preferences.GetInt(Keys.Killed(Skeleton)) > 3,
        6 => Living(barricade) is null && Here == SceneNames.Beach,
        7 => Preferences.GetInt(Keys.Killed(Ogre)) > 0,
        8 => Preferences.GetInt(Keys.DialogFinished(4)) == 1,
        9 => Here == SceneNames.Darkwood,
        LastStep => Preferences.GetInt(Keys.MapScreenOpened) > 0,
        _ => true,
    };

    private void Advance()
    {
        // Items are given on leaving a step, just before the next one is stored, so resuming a
        // step doesn't hand out the previous gifts again.
        switch (prograess)
        {
            case 1:
                Give(woodPreset, 3);
                break;
            case 5:
                Give(woodPreset, 3);
                Give(stonePreset, 3);
                Give(grassPreset, 5);
                break;
            case 9:
                Inventory.Instance.AddItemFromPresetToEquipment(apple, 5, AppleSlot);
                break;
            case LastStep:
                Finish();
                // Returns past UpdateTutorial, which would otherwise use Done + 1 as an index into
                // TutorialHeaders.
                return;
        }

        UpdateTutorial(prograess + 1);
    }

    private void Finish()
    {
        Preferences.SetInt(Keys.TutorialPrograess, prograess = Done);
        questText.Owner.Active = false;
        questPoint.PointAt(null);
        questPoint.Owner.Scale = Vector3.One;
        wires.questV.LoadQuest();
    }
}
