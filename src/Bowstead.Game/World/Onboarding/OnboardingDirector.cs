/*
 * Guides by the stored quest index. Begin runs once after a short delay, decides whether guidance
 * is on, and opens the girl's dialogue on the first launch. From then on OnFrame calls Check every
 * half second, which hides the guidance while the quest can be finished and otherwise lets Guide
 * set the HUD targets, marker and tip. Guide runs again at each check for the same quest, so
 * whatever a case does must bear repeating.
 */
namespace Bowstead.Game.World.Onboarding;

/// <summary>Leads a new player through the first quests with a marker and a tip, which follow from the quest's index.</summary>
public sealed class OnboardingDirector : Component
{
    public const int QuestsWithGuidance = 10;
    private const int VisitBeachQuest = 4;
    private const float StartDelay = 0.05f;
    private const float SecondsBetweenChecks = 0.5f;
    private const float TipFadeSeconds = 0.3f;

    public UiGroup tipCanvasGroup;
    public Label tipText;
    public WireControl wires;
    public QuestPoint questMark;

    /// <summary>The first is where the first bow is made.</summary>
    public SceneObject[] targets = [];

    /// <summary>
    /// Indexed by the tip numbers in Guide, which go up to 8, so it needs at least nine entries.
    /// </summary>
    public string[] onboardingTipStringCodes;
    public UiRect buildTarget;
    public UiRect portalTarget;
    public UiRect inventoryTarget;

    /// <summary>Active while the current quest can be finished.</summary>
    public SceneObject finishButton;

    public SceneObject? helpfullArrow;

    private float timer;
    private bool isTipWanted;

    private static int Quest => Preferences.GetInt(Keys.CurrentQuest);

    public void ShowTip(int _index)
    {
        // Set even when a tip is already showing; then the text changes without a new fade.
        tipText.Term = onboardingTipStringCodes[_index];
        FadeTip(wanted: true);
    }

    public void HideTip() => FadeTip(wanted: false);

    protected override void OnStart()
    {
        // Matches isTipWanted, which starts false; FadeTip would ignore a first HideTip.
        tipCanvasGroup.Alpha = 0;
        After(StartDelay, Begin);
    }

    protected override void OnFrame()
    {
        timer += Time.RealDelta;
        if (timer <= SecondsBetweenChecks) return;
        timer = 0;
        Check();
    }

    private void Begin()
    {
        questMark.status = QuestPoint.Hidden;
        // The limit is tested only here. A session begun at quest 9 therefore still reaches
        // Guide's case for quest 10.
        tipCanvasGroup.Owner.Active = Owner.Active = Quest < QuestsWithGuidance;
        if (!Owner.Active || Preferences.GetInt(Keys.FirstLaunchTutorial) == 1) return;

        // The first launch is the girl's to open, so it waits for a scene that she is in.
        if (wires.uiController.speachV is not { girl: not null } speech) return;
        Preferences.SetFlag(Keys.FirstLaunchTutorial);
        wires.questV.StartGameQuest();
        speech.Init();
        wires.uiController.ShowDialog();
        speech.StartGirlDialog();
        wires.myHero.animator.Fire(Motions.Stand);
    }

    private void Check()
    {
        // Cleared at each check, so only quest 3 has to turn it on and no other case has to turn
        // it off.
        helpfullArrow?.Active = false;
        if (finishButton.Active)
        {
            HideTip();
            questMark.status = QuestPoint.Hidden;
        }
        else
        {
            Guide(Quest);
        }

        // This quest has no button to wait for: being in the Beach scene finishes it, whichever
        // branch ran above.
        if (Quest == VisitBeachQuest && Scene.Current.Name == SceneNames.Beach) wires.questV.FinishQuest(false);
    }

    private void Guide(int quest)
    {
        // A quest without a case, such as 8, keeps the marker, tip and HUD targets as they were.
        // Tip numbers are not quest numbers: quest 9 shows tip 8, and quest 10 reuses tip 4.
        switch (quest)
        {
            case 0:
                portalTarget.Active = buildTarget.Active = inventoryTarget.Active = false;
                questMark.status = QuestPoint.Hidden;
                break;
            case 1:
                portalTarget.Active = inventoryTarget.Active = false;
                buildTarget.Active = true;
                Lead(buildTarget, tip: 1);
                break;
            case 2:
                portalTarget.Active = inventoryTarget.Active = false;
                // With no targets set this passes null, which hides the marker but still shows the
                // tip.
                Lead(targets.FirstOrDefault(), tip: 2);
                // A bow made before its quest began still counts.
                Preferences.SetInt(Keys.CurrentQuestStartValue, 0);
                wires.questV.Refresh(QuestTypes.Craft);
                break;
            case 3:
                portalTarget.Active = false;
                inventoryTarget.Active = true;
                helpfullArrow?.Active = true;
                Lead(inventoryTarget, tip: 3);
                break;
            case VisitBeachQuest:
                portalTarget.Active = inventoryTarget.Active = true;
                Lead(portalTarget, tip: 4);
                // Unlocked while the quest runs, because it can only be finished from inside the
                // Beach scene.
                Preferences.SetFlag(Keys.Unlocked(SceneNames.Beach));
                Preferences.SetFlag(Keys.Unlocked(SceneNames.Home));
                break;
            case 5:
                Lead(null, tip: 5);
                break;
            case 6:
                Lead(portalTarget, tip: 6);
                break;
            case 7:
                // Hides the marker alone; a tip left from quest 6 stays up until something hides
                // it.
                questMark.status = QuestPoint.Hidden;
                break;
            case 9:
                Lead(null, tip: 8);
                break;
            case 10:
                Lead(portalTarget, tip: 4);
                break;
            case 24:
                Lead(null, tip: 7);
                break;
        }
    }

    private void Lead(SceneObject? target, int tip)
    {
        questMark.PointAt(target);
        ShowTip(tip);
    }

    private void FadeTip(bool wanted)
    {
        // Check asks for the same state twice a second, and without this test each request would
        // restart the fade.
        if (wanted == isTipWanted) return;
        isTipWanted = wanted;
        tipCanvasGroup.StopTweens();
        tipCanvasGroup.FadeTo(wanted ? 1 : 0, TipFadeSeconds);
    }
}
