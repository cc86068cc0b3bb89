namespace Bowstead.Game.Hero.Older;

/// <summary>The experience bar. It hides itself, and redraws only if <see cref="Repeater"/> is started.</summary>
public sealed class ExpBar : UiComponent
{
    private const float Height = 10;

    public UiRect expBar;
    public Label num;
    public GameplayController gameplay;

    public void Repeater()
    {
        expBar.Size = new Vector2(Rect.Extent.X * gameplay.currentExp / gameplay.nextLevelExp, Height);
        num.Text = $"{Localization.Text("Hero Level")} {gameplay.currentLevel}";
        After(1, Repeater);
    }

    protected override void OnStart() => Owner.Get<UiGroup>().Alpha = 0;
}
