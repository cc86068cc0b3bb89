namespace Bowstead.Game.Hero.Control;

/// <summary>Tells the hero while the stick's area is held, and meanwhile hides the picture that invites the press.</summary>
public sealed class VaskStick : UiComponent
{
    public WireControl wires;
    public Picture Image;

    public bool IsHeld { get; private set; }

    protected override void OnCreate()
    {
        var area = Owner.Get<PointerTarget>();
        area.Down += () => Hold(true);
        area.Up += () => Hold(false);
    }

    private void Hold(bool held)
    {
        IsHeld = wires.myHero.tapHappening = held;
        Image.Owner.Active = !held;
    }
}
