namespace Bowstead.Game.Hero.Bars;

/// <summary>Flashes its picture, which covers the screen, red when the hero is hit.</summary>
public sealed class GetDamageVisual : Component
{
    private const float Strength = 0.1f;
    private const float SecondsEachWay = 0.05f;

    private Picture img => Owner.Get<Picture>();

    public void Damage()
    {
        img.StopTweens();
        img.Enabled = true;
        img.Color = Color.Red.WithAlpha(0);
        img.FadeTo(Strength, SecondsEachWay).Yoyo(2).Then(TurnOff);
    }

    public void TurnOff() => img.Enabled = false;

    protected override void OnStart()
    {
        img.Color = Color.Red.WithAlpha(0);
        TurnOff();
    }
}
