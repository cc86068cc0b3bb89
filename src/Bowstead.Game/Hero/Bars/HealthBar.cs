namespace Bowstead.Game.Hero.Bars;

/// <summary>The bar over an enemy, with an icon for each of its modifiers. Its enemy fills in the nullable fields.</summary>
public sealed class HealthBar : UiComponent
{
    public const float FullWidth = 110;

    private const float ModSpacing = 25;

    private static readonly Vector2 FirstMod = new(-45, -27);

    public UiRect healthBar;
    public Label publicName;
    public Template modPic;
    public Vector2 TestVector = ScreenPin.AboveHead;
    public float upDelta = 0.5f;
    public UiRect? canvas;
    public VaskEnemyStats? stats;
    public VaskEnemyController? controller;

    public void InitMods()
    {
        foreach (var (place, mod) in (controller?.mods ?? []).Index())
        {
            var icon = (UiRect)modPic.Make(Owner);
            icon.Offset = FirstMod + new Vector2(ModSpacing * place, 0);
            icon.Get<Picture>().Sprite = mod.sprite;
        }
    }

    // After the frame, when the camera has moved: otherwise the bar would lag behind its enemy.
    protected override void OnAfterFrame()
    {
        if (canvas is null || stats is null || controller is null) return;
        Rect.LocalPosition = new Vector3(ScreenPin.LocalPoint(canvas, controller.Position.Raised(upDelta)) + TestVector, 0);
        var share = stats.currentMaxHealth > 0 ? (stats.currentHealth / stats.currentMaxHealth).Clamp01() : 0;
        healthBar.Size = healthBar.Size with { X = share * FullWidth };
    }
}
