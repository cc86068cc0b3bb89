namespace Bowstead.Game.World.Speech;

/// <summary>Shows speech bubbles, one at a time on each side.</summary>
public sealed class SpeachController : Component
{
    public Template speechBubble;
    public Template speechBubbleLeft;
    public WireControl wires;
    public SpeachBubble? leftBubble;
    public SpeachBubble? rightBubble;

    public void PublishBubble(SceneObject _target, string _line, bool _left, bool _destroy)
    {
        var bubble = (_left ? speechBubbleLeft : speechBubble).Make(Owner).Get<SpeachBubble>();
        (bubble.mainCam, bubble.target, bubble.canvas) = (wires.camControl.MainCam, _target, wires.hpBarVidget.canvas);
        bubble.Init(_line, SpeachBubble.Simple, null, _destroy);

        ref var shown = ref _left ? ref leftBubble : ref rightBubble;
        shown?.Owner.Destroy();
        shown = bubble;
    }

    /// <summary>Bubbles leave with their dialog, so that none hangs over the HUD that comes back.</summary>
    public void DismissAll()
    {
        leftBubble?.CloseNow();
        rightBubble?.CloseNow();
    }
}
