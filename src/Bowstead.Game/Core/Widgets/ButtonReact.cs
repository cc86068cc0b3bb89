namespace Bowstead.Game.Core.Widgets;

/// <summary>Shrinks a button a little while it is held.</summary>
public sealed class ButtonReact : Component
{
    private const float PressedScale = 0.95f;

    private Vector3 _StartScale = Vector3.One;

    public void DownState() => Owner.Scale = _StartScale * PressedScale;

    public void UpState() => Owner.Scale = _StartScale;

    protected override void OnStart() => _StartScale = Owner.Scale;
}
