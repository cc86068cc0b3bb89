namespace Bowstead.Game.World.Onboarding;

/// <summary>The quest marker: it follows a world object, rings a place on the HUD, or is hidden.</summary>
public sealed class QuestPoint : Component
{
    public const string OnObject = "object";
    public const string OnCanvas = "canvas";
    public const string Hidden = "hidden";
    private const float EdgeMargin = 50;

    /// <summary>The part that follows a world object.</summary>
    public UiRect wrapper;

    public UiRect canvas;
    public SceneObject? target;
    public Vector2 rectPos;
    public string status = Hidden;
    public Picture pic;

    /// <summary>The first goes with a world object, the other two with a place on the HUD.</summary>
    public SceneObject[] helpfulRings;

    private UiRect Rect => (UiRect)Owner;

    /// <summary>At a rectangle of the HUD, at a world object, or, given none, at nothing.</summary>
    public void PointAt(SceneObject? what)
    {
        status = what switch { null => Hidden, UiRect => OnCanvas, _ => OnObject };
        if (what is UiRect) rectPos = canvas.ScreenToLocal(what.Position.XY());
        else target = what;
    }

    public void Show() => Tint(Color.White);

    public void Hide() => Tint(Color.White.WithAlpha(0));

    protected override void OnStart() => Rect.Offset = OffScreen.Corner;

    protected override void OnAfterFrame()
    {
        pic.Enabled = helpfulRings[0].Active = status == OnObject;
        helpfulRings[1].Active = helpfulRings[2].Active = status == OnCanvas;
        if (status == OnObject) Follow();
        else Rect.Offset = status == OnCanvas ? rectPos : OffScreen.Corner;
    }

    private void Follow()
    {
        if (target is not { IsAlive: true })
        {
            Log.Warning("QuestPoint: Target is null!");
            status = Hidden;
            return;
        }

        var inside = canvas.Bounds.Grown(-EdgeMargin);
        var point = Vector2.Clamp(canvas.ScreenToLocal(Camera.Main!.ToScreen(target.Position)), inside.Low, inside.High);
        wrapper.Position = new Vector3(canvas.LocalToScreen(point), 0);
    }

    private void Tint(Color color)
    {
        pic.Color = color;
        foreach (var ring in helpfulRings) ring.Get<Picture>().Color = color;
    }
}
