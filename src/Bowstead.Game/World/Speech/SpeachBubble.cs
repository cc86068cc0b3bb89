namespace Bowstead.Game.World.Speech;

/// <summary>One line, typed into a bubble that follows its speaker.</summary>
public sealed class SpeachBubble : Component
{
    public const string Simple = "Simple";
    private const float TypingSeconds = 1f;
    private const float ClosingSeconds = 0.42f;

    public Label textField;
    public SceneObject? target;

    /// <summary>From the speaker to the tip of the bubble's tail.</summary>
    public Vector3 popravka;

    public Camera? mainCam;
    public UiRect? canvas;
    public UiRect wrapper;
    public float turnOffDelay;
    public Ease curve = Ease.BackIn;

    private bool isDueToClose;

    public void Init(string _string, string _type, string? _leftRight, bool _destroy)
    {
        if (_type != Simple) return;
        ShowText(_string);
        if (_destroy) CloseAfter(turnOffDelay);
        Place();
    }

    public void ShowText(string text)
    {
        Straighten();
        wrapper.LocalRotation = Turn.Degrees(1, 1, 1);
        wrapper.JoltScale(0.1f, 0.3f);
        wrapper.JoltTurn(new Vector3(0, 0, 4), 0.3f);
        textField.TypeIn(text, TypingSeconds);
    }

    public void TurnOff()
    {
        Straighten();
        wrapper.JoltTurn(new Vector3(0, 0, 2), 0.4f);
        wrapper.ScaleTo(0, 0.3f).Eased(curve);
    }

    /// <summary>A bubble that is already due to close keeps its own time.</summary>
    public void CloseAfter(float seconds)
    {
        if (isDueToClose || !IsAlive) return;
        isDueToClose = true;
        After(seconds, TurnOff);
        Owner.DestroyAfter(seconds + ClosingSeconds);
    }

    /// <summary>For the end of its dialog: the last line goes with the others, not after its own time.</summary>
    public void CloseNow()
    {
        if (!IsAlive) return;
        isDueToClose = true;
        TurnOff();
        Owner.DestroyAfter(ClosingSeconds);
    }

    protected override void OnAfterFrame() => Place();

    private void Straighten()
    {
        wrapper.StopTweens();
        wrapper.Scale = Vector3.One;
    }

    private void Place()
    {
        if (target is null || mainCam is null || canvas is null) return;
        wrapper.Offset = canvas.ScreenToLocal(mainCam.ToScreen(target.Position + popravka));
    }
}
