namespace Bowstead.Game.World.Maps;

/// <summary>A location's map screen. The arrays have one entry a location.</summary>
public sealed class MapViget : Component
{
    private static readonly Vector2 AboveTheMarker = new(0, 56);

    public UiRect HeroIcon;
    public SceneObject hero;

    /// <summary>The question mark that stands for a monument not yet revealed.</summary>
    public Template voprosik;

    public Template bossIcon;
    public Template nameObj;
    public Picture map;
    public Sprite[] mapSprites = [];
    public string[] mapNames = [];

    /// <summary>Where the world's origin is on each map.</summary>
    public Vector2[] correctirovki = [];

    /// <summary>Canvas units to one unit of the world.</summary>
    public float[] mnojitels = [];

    public float[] rangesOfDetection = [];

    /// <summary>How far from the hero the minimap shows things.</summary>
    public float rangeOfDetection;

    public float mnojitel;
    public Vector2 corrV;
    public string locationName = "";
    public Label locationNameField;
    public WireControl wires;
    public readonly List<UiRect> listOfVoprosiks = [];

    private bool mapInitialised;

    public void InitMap()
    {
        if (mapInitialised) return;
        mapInitialised = true;
        locationNameField.Term = locationName = Scene.Current.Name;
        var i = Array.LastIndexOf(mapNames, locationName);
        if (i < 0) return;
        (corrV, map.Sprite, mnojitel, rangeOfDetection) = (correctirovki[i], mapSprites[i], mnojitels[i], rangesOfDetection[i]);
    }

    public UiRect CreateInCoord(float x, float y, float z)
    {
        listOfVoprosiks.Add(Mark(voprosik, new Vector3(x, y, z)));
        return listOfVoprosiks[^1];
    }

    public UiRect CreateBossIconInCoord(float x, float y, float z, string name)
    {
        var marker = Mark(bossIcon, new Vector3(x, y, z));
        var label = Mark(nameObj, new Vector3(x, y, z));
        label.Offset += AboveTheMarker;
        label.FindBelow<Label>()!.Term = name;
        return marker;
    }

    /// <summary>Takes the monuments that are used up off the map.</summary>
    public void Refresh()
    {
        foreach (var site in wires.monuments.listMonuments)
        {
            if (CurrentLocationData.charges[site.numInList] == 0) site.connectedPic?.Enabled = false;
        }
    }

    protected override void OnStart() => InitMap();

    protected override void OnFrame() => HeroIcon.Offset = OnMap(hero.Position);

    private Vector2 OnMap(Vector3 world) => world.FromAbove() * mnojitel + corrV;

    private UiRect Mark(Template marker, Vector3 world)
    {
        InitMap();
        var made = (UiRect)marker.Make(map.Owner);
        made.Offset = OnMap(world);
        return made;
    }
}
