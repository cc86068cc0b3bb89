/*
 * Plays through the story's scenes with the keys a player would use and captures them line by line
 * or step by step. Scenes are opened with whatever preferences they need, PlayDialog carries a
 * conversation to its end, and WalkNorth moves the hero on to the next trigger. Later steps build
 * on the state that earlier ones leave, so the order within a shot matters.
 */
namespace Bowstead.Tools.Shots;

public sealed class StoryShots : IAlbum
{
    /// <summary>
    /// Each number is written as the current quest by Tips and also names its picture.
    /// </summary>
    private static readonly int[] GuidedQuests = [1, 2, 3, 4, 5, 6, 9];

    public IEnumerable<Shot> Shots =>
    [
        new("story/comic", Comic),
        new("story/academy", Academy),
        new("story/waking", Waking),
        new("story/wisp", Wisp),
        new("story/summoning", Summoning),
        new("story/tips", Tips),
        new("story/step-tutorial", StepTutorial),
    ];

    private static WireControl Wires => WireManager.Wires;

    private static void Comic(Studio studio)
    {
        studio.Open(SceneNames.Comic);
        for (var panel = 0; panel < ComicDirector.CaptionsOf.Length; panel++)
        {
            // The first panel is already up when the scene opens, so Space is needed only from the
            // second on.
            if (panel > 0) studio.Engine.Input.Tap(Key.Space);
            studio.Run(2);
            studio.Capture($"{panel + 1}");
        }
    }

    private static void Academy(Studio studio)
    {
        studio.Open(SceneNames.HeroAcademy);
        PlayDialog(studio, "arrival");
        studio.Capture("tip");
        WalkNorth(studio, from: 6, until: () => Wires.myHero.Position.Z > 8);
        studio.Run(1);
        studio.Capture("remark");
        // Here the walk ends when the next speech begins, which is what PlayDialog then picks up.
        WalkNorth(studio, from: 9, until: () => Wires.uiController.speachV!.IsPlaying);
        PlayDialog(studio, "ceremony");
        studio.Capture("portal");
        studio.Run(3);
        studio.Capture("portal-settled");
    }

    private static void Waking(Studio studio)
    {
        studio.Open(SceneNames.Home);
        PlayDialog(studio, "line");
        studio.Capture("first-quest");
        // The quest is loaded again after the wood is added, so that it is read with the new
        // amount.
        Preferences.Add(Keys.Obtained(ItemNames.Wood), 99);
        Wires.questV.LoadQuest();
        studio.Run(1.5f);
        studio.Capture("claim");
    }

    private static void Wisp(Studio studio)
    {
        OpenHome(studio);
        Wires.uiController.ShowScreen(ScreenNames.WispDialog);
        // Counting starts at 1 because every picture follows a tap of E: a dialog of four groups
        // gives chat-1 to chat-3, and its opening state is not captured.
        for (var card = 1; card < Scene.Find<DialogController>()!.groups.Length; card++)
        {
            studio.Engine.Input.Tap(Key.E);
            studio.Run(1.2f);
            studio.Capture($"chat-{card}");
        }

        Wires.uiController.ShowScreen(ScreenNames.Wisp);
        studio.Run(0.5f);
        studio.Capture("notes");
    }

    private static void Summoning(Studio studio)
    {
        studio.Open(SceneNames.SummonArena);
        studio.Run(2);
        studio.Engine.Input.Tap(Key.Space);
        PlayDialog(studio, "line");
        studio.Capture("ray");
    }

    private static void Tips(Studio studio)
    {
        OpenHome(studio);
        foreach (var quest in GuidedQuests)
        {
            Preferences.SetInt(Keys.CurrentQuest, quest);
            Preferences.SetInt(Keys.CurrentQuestStartValue, 99);
            Wires.questV.LoadQuest();
            studio.Run(1.2f);
            studio.Capture($"{quest}");
        }
    }

    private static void StepTutorial(Studio studio)
    {
        studio.Open(SceneNames.Workshop, () => Preferences.SetInt(Keys.TutorialPrograess, 2));
        Scene.Find<TutorialBar>()!.StartChecking();
        studio.Run(1.5f);
    }

    /// <summary>
    /// Sets the first-launch flag while opening the scene. Waking opens the same scene without the
    /// flag, because it needs the dialogue there.
    /// </summary>
    private static void OpenHome(Studio studio)
    {
        studio.Open(SceneNames.Home, () => Preferences.SetFlag(Keys.FirstLaunchTutorial));
        studio.Run(1);
    }

    /// <summary>
    /// Waits until the speech is playing and has reached a line, since the index can be below zero
    /// before that. Pictures are numbered from 1, and the loop ends only when the speech stops, so
    /// Enter has to carry it through to the end.
    /// </summary>
    private static void PlayDialog(Studio studio, string name)
    {
        var speech = Wires.uiController.speachV!;
        studio.RunUntil(() => speech is { IsPlaying: true, currentPrograess: >= 0 });
        studio.Run(1.2f);
        while (speech.IsPlaying)
        {
            studio.Capture($"{name}-{speech.currentPrograess + 1}");
            studio.Engine.Input.Tap(Key.Enter);
            studio.Run(1.2f);
        }
    }

    /// <summary>
    /// Puts the hero at x = 0 and the given z, then holds W until the condition is met. W is
    /// released afterwards so that the hero does not walk on through the next captures.
    /// </summary>
    private static void WalkNorth(Studio studio, float from, Func<bool> until)
    {
        Wires.myHero.m_Rigidbody.Teleport(new Vector3(0, HeroAssembly.StandingHeight, from));
        studio.Engine.Input.SetKey(Key.W, true);
        studio.RunUntil(until);
        studio.Engine.Input.SetKey(Key.W, false);
    }
}
