namespace Bowstead.Game.Hero.Older;

/// <summary>The older bar over the hero, which shows only while the hero is hurt. Its first child is the fill.</summary>
public sealed class HeroHpBar : UiComponent
{
    private const int FullWidth = 118;
    private const int Height = 10;

    public UiRect canvas;
    public HeroStats stats;
    public Label hptxt;
    public UiGroup group;
    public Vector2 TestVector = ScreenPin.AboveHead;

    private int? shownHp;

    protected override void OnAfterFrame()
    {
        Rect.DriftAbove(stats.Position, canvas, TestVector);
        ((UiRect)Owner.Children[0]).Size = new Vector2(HpBarVidget.FillWidth(stats, FullWidth), Height);
        group.Alpha = stats.currentHp >= stats.maxHp ? 0 : 1;
        if (shownHp != stats.currentHp) hptxt.Text = stats.currentHp.ToText();
        shownHp = stats.currentHp;
    }
}
