namespace Bowstead.Content.Screens.Frame;

/// <summary>The toast's look. It has a canvas of its own, so that a message outlives the scene that caused it.</summary>
public static class ErrorToast
{
    public static ErrorPanel Build()
    {
        var canvas = UiCanvas.Create("ErrorCanvas", CanvasOrder.Toast);
        canvas.Persistent = true;
        var toast = canvas.Group("ErrorPanel").Sized(1040, 132).CentredAt(Anchors.Centre, y: 300);
        toast.Alpha = 0;
        toast.CatchesPointer = false;
        toast.Shadow();
        toast.Panel();
        var badge = toast.Icon("ui/disc", 84).At(Anchors.Left, 26);
        badge.Icon("icons/warning", 60).CentredAt(Anchors.Centre, y: 3);
        var text = toast.Text().Aligned(Anchors.Left).Stretched(left: 132, top: 14, right: 28, bottom: 14);
        return toast.Rect.Add(new ErrorPanel { canvasGroup = toast, errorIcon = badge, errorText = text });
    }
}
