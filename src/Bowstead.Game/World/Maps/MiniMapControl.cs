namespace Bowstead.Game.World.Maps;

/// <summary>The HUD's minimap, which slides the location's map under the hero. The arrays have one entry a location.</summary>
public sealed class MiniMapControl : Component
{
    public Picture miniMapPic;
    public Vector2 deltaMap;
    public Vector2 startDelta;
    public string[] sceneNames = [];
    public Vector2[] startDeltas = [];
    public Sprite[] miniMapsSprites = [];
    public float[] scaleFactors = [];
    public float[] multipliersForMiniatures = [];
    public UiRect heroArrow;
    public WireControl wires;

    /// <summary>The fraction of the map's picture to one unit of the world.</summary>
    public float scaleFactor;

    /// <summary>Canvas units to one unit of the world.</summary>
    public float multiplierForMiniatures;

    public UiRect AddIcon(Template icon)
    {
        var made = (UiRect)icon.Make(Owner);
        made.Offset = OffScreen.Corner;
        made.Scale = Vector3.Zero;
        made.ScaleTo(1, 0.3f).Eased(Ease.BounceOut);
        return made;
    }

    /// <summary>Puts an icon where a world point is seen from the hero, or out of sight when that is beyond the range.</summary>
    public void Place(UiRect icon, Vector3 world, float range)
    {
        var fromHero = world - wires.myHero.Position;
        icon.Offset = fromHero.Length() > range ? OffScreen.Corner : fromHero.FromAbove() * multiplierForMiniatures;
    }

    protected override void OnStart()
    {
        var currentIndex = Array.IndexOf(sceneNames, Scene.Current.Name);
        if (currentIndex < 0)
        {
            Owner.Active = false;
            return;
        }

        miniMapPic.Sprite = miniMapsSprites[currentIndex];
        deltaMap = startDelta = startDeltas[currentIndex];
        scaleFactor = scaleFactors[currentIndex];
        multiplierForMiniatures = multipliersForMiniatures[currentIndex];
    }

    protected override void OnFrame()
    {
        miniMapPic.WindowOffset = deltaMap = startDelta + wires.myHero.Position.FromAbove() * scaleFactor;
        heroArrow.LocalRotation = Turn.Degrees(0, 0, -wires.myHero.rotatingObject.Rotation.ToDegrees().Y);
    }
}
