namespace Bowstead.Game.Core.Widgets;

/// <summary>Bobs up and down for ever.</summary>
public sealed class FloatingObject : Component
{
    public float delta;

    /// <summary>Seconds for one way.</summary>
    public float time;

    protected override void OnStart() => Owner.MoveTo(Axis.Y, Position.Y + delta, time).Eased(Ease.SineInOut).Yoyo(Tween.Forever);
}
