/*
 * Draws the hero's health and roll charges from the hub's stats and hero. Health and pips change
 * only when the refresh methods are called, first at the start, while visibility and position are
 * worked out after each frame. Other code must therefore call a refresh when health or charges
 * change.
 */
namespace Bowstead.Game.Hero.Bars;

/// <summary>The bar over the hero: health, and a pip for each roll. It hides while the hero is unarmed and whole.</summary>
public sealed class HpBarVidget : UiComponent
{
    public const int FullWidth = 170;
    public const int PipSpacing = 17;

    private const int BareWidth = 186;

    public WireControl wires;
    public UiGroup group;
    public UiRect canvas;
    public Label hptxt;
    public Picture bg;
    public Picture hpBar;
    public SceneObject[] rolls;
    public Picture[] rollsImages;
    public UiRect extraBg;
    public UiRect wrapper;
    public Vector2 TestVector = ScreenPin.AboveHead;
    public SceneObject targetForFollow;

    public void RefreshBarLength()
    {
        // The clamp keeps the count within the pips that exist, even if the hero has more charges.
        var pips = Math.Clamp(wires.myHero.rollMaxCharges, 0, rolls.Length);
        for (var i = 0; i < rolls.Length; i++) rolls[i].Active = i < pips;
        // With 3 pips the offset is 25, the background is 237 wide and the wrapper moves 27 to the
        // left.
        extraBg.Offset = extraBg.Offset with { X = 7 * pips + 4 };
        bg.Rect.Size = bg.Rect.Size with { X = PipSpacing * pips + BareWidth };
        wrapper.Offset = wrapper.Offset with { X = -9 * pips };
    }

    public void RefreshHpBar()
    {
        hpBar.Rect.Size = hpBar.Rect.Size with { X = FillWidth(wires.heroStats, FullWidth) };
        hptxt.Text = wires.heroStats.currentHp.ToText();
    }

    public void RefreshRolls()
    {
        RefreshBarLength();
        // A pip that is active but has its picture off stands for a spent charge.
        for (var i = 0; i < rollsImages.Length; i++) rollsImages[i].Enabled = i < wires.myHero.rollChargesLeft;
    }

    /// <summary>
    /// At 50 of 80 health a width of 170 gives 106, rounded down. The long keeps the product from
    /// overflowing, and a maximum of zero gives an empty bar.
    /// </summary>
    internal static int FillWidth(HeroStats stats, int fullWidth) =>
        stats.maxHp > 0 ? (int)((long)stats.currentHp * fullWidth / stats.maxHp) : 0;

    protected override void OnStart()
    {
        RefreshHpBar();
        RefreshRolls();
    }

    protected override void OnAfterFrame()
    {
        var needed = wires.myHero.armed || wires.heroStats.currentHp < wires.heroStats.maxHp;
        group.Alpha = needed ? 1 : 0;
        if (needed) Rect.DriftAbove(targetForFollow.Position, canvas, TestVector);
    }
}
