namespace Bowstead.Game.World.Speech;

/// <summary>Plays a dialog like a film: ribbons slide in, the camera comes close, and each tap shows the next line.</summary>
public sealed class SpeachVidget : Component
{
    public const int GirlDialog = 2;

    public const string ReminderTerm = "Pippa Again";
    public const string ChainDoneTerm = "Pippa Chain Done";
    private const float MoveSeconds = 1f;
    private static readonly (Vector3 Position, Vector3 Angles) CloseShot = (new(0, 3.5f, -2.5f), new(51, 0, 0));

    public UiRect topRibbon;
    public UiRect botRibbon;
    public float ribbonHeight;
    public SceneObject tapZone;
    public SpeachController speachCtrl;
    public SceneObject hero;

    /// <summary>The other speaker; none in a scene without dialogs.</summary>
    public SceneObject? girl;

    public DialogPreset[] dialogPresets = [];
    public int currentIndex;
    public int currentPrograess;
    public int prograessTarget;
    public WireControl wires;
    public bool necroDialog;
    public bool alwaysLeft;

    /// <summary>A hint shown after a dialog in the academy.</summary>
    public SceneObject? topTip;

    private int oldMask = ~0;
    private bool startedDiag;

    /// <summary>Where the girl's word on the current task goes, after the scene's own dialogs; none until first said.</summary>
    private int reminderIndex = -1;

    /// <summary>A line is about to be shown: the moment to stage what goes with it, or to change the other speaker.</summary>
    public event Action<DialogPreset.DialogLine>? LineBegins;

    public bool IsPlaying { get; private set; }

    private Camera Camera => wires.camControl.MainCam;

    public void Init()
    {
        oldMask = Camera.LayerMask;
        topRibbon.Active = botRibbon.Active = tapZone.Active = false;
    }

    /// <summary>The first meeting once; after it, a word on what to do next, rather than the meeting over again.</summary>
    public void StartGirlDialog()
    {
        if (!Preferences.IsSet(Keys.DialogFinished(GirlDialog)))
        {
            StartDialog(GirlDialog);
            return;
        }

        DialogPreset.DialogLine[] lines = wires.questV.Current is { hint: not "" } quest
            ? [new(DialogPreset.Girl, ReminderTerm), new(DialogPreset.Girl, quest.hint)]
            : [new(DialogPreset.Girl, ChainDoneTerm)];
        if (reminderIndex < 0)
        {
            reminderIndex = dialogPresets.Length;
            Array.Resize(ref dialogPresets, reminderIndex + 1);
        }

        dialogPresets[reminderIndex] = new DialogPreset { dialogLines = lines };
        StartDialog(reminderIndex);
    }

    public void StartDialog(int _index)
    {
        startedDiag = true;
        Open(_index, focus: (hero.Position + girl!.Position) / 2).Then(ShowFirstLine);
        Face(wires.myHero.rotatingObject, girl, 0.01f);
    }

    /// <summary>Looks at the other speaker alone, and waits for a tap before the first line.</summary>
    public void StartDialogNecro(int _index)
    {
        Open(_index, focus: girl!.Position);
        Face(hero, girl, 0.2f);
    }

    public void DialogClick()
    {
        if (!IsPlaying) return;
        currentPrograess++;
        Sounds.ScreenOpened.Play();
        if (currentPrograess >= prograessTarget)
        {
            EndDialog();
            return;
        }

        var line = dialogPresets[currentIndex].dialogLines[currentPrograess];
        LineBegins?.Invoke(line);
        var (speaker, listener) = line.autor == DialogPreset.Hero ? (hero, girl!) : (girl!, hero);
        var left = alwaysLeft || speaker.Position.X <= listener.Position.X;
        speachCtrl.PublishBubble(speaker, Localization.Text(line.code), left, _destroy: currentPrograess == prograessTarget - 1);
    }

    /// <summary>Ends the dialog as its last line would, leaving out the lines still to come.</summary>
    public void SkipDialog()
    {
        if (IsPlaying) EndDialog();
    }

    public void EndDialog()
    {
        IsPlaying = tapZone.Active = false;
        wires.cameraTargetHelper.Get<CameraTarget>().externalControl = false;
        SlideRibbons(0).Then(TurnOff);
        speachCtrl.DismissAll();
        Frame(wires.camControl.Layout, oldMask);
        Preferences.SetFlag(Keys.DialogFinished(currentIndex));
        if (necroDialog) Owner.Get<StartSequenceDirector>().FinishedDialog();
        else wires.uiController.CloseNoSound();
    }

    public void TurnOff()
    {
        topRibbon.Active = botRibbon.Active = false;
        if (Scene.Current.Name == SceneNames.HeroAcademy) topTip?.Active = true;
    }

    protected override void OnStart()
    {
        if (!startedDiag) Init();
    }

    private static void Face(SceneObject who, SceneObject whom, float seconds)
    {
        var (from, to) = (who.Rotation, Turn.Facing((whom.Position - who.Position).Flat()));
        Tween.Over(who, seconds, progress => who.Rotation = Turn.Toward(from, to, progress));
        who.Find<TiltController>()?.SetRotation(to);
    }

    private Tween Open(int index, Vector3 focus)
    {
        Log.Info($"Playing dialog {index}.");
        (currentIndex, currentPrograess, prograessTarget) = (index, -1, dialogPresets[index].dialogLines.Length);
        IsPlaying = topRibbon.Active = botRibbon.Active = tapZone.Active = true;
        topRibbon.Size = topRibbon.Offset = botRibbon.Size = Vector2.Zero;
        Frame(CloseShot, oldMask & ~(1 << Layers.HiddenInDialogs));
        wires.cameraTargetHelper.Get<CameraTarget>().externalControl = true;
        wires.cameraTargetHelper.MoveTo(focus, MoveSeconds);
        Face(girl!, hero, 0.2f);
        return SlideRibbons(ribbonHeight);
    }

    /// <summary>A player who tapped before the ribbons were in has the first line already.</summary>
    private void ShowFirstLine()
    {
        if (currentPrograess < 0) DialogClick();
    }

    private Tween SlideRibbons(float height)
    {
        foreach (var ribbon in new[] { topRibbon, botRibbon })
        {
            ribbon.StopTweens();
            ribbon.ResizeTo(new Vector2(0, height), MoveSeconds);
        }

        return topRibbon.SlideTo(new Vector2(0, -height), MoveSeconds);
    }

    private void Frame((Vector3 Position, Vector3 Angles) shot, int layerMask)
    {
        Camera.LayerMask = layerMask;
        Camera.Owner.StopTweens();
        Camera.Owner.MoveLocalTo(shot.Position, MoveSeconds);
        Camera.Owner.TurnTo(shot.Angles, MoveSeconds);
    }
}
