/*
 * Runs one monument site, from the draw of its kind to the object placed in the world. Reveal
 * draws the kind, records it in CurrentLocationData under numInList and saves; the revealed flag
 * there keeps it from drawing again. Activate reveals the site if need be, then makes the kind's
 * template and passes it the charges and name. MonumentsControl assigns numInList and restores a
 * stored kind, so that has to come before either call.
 */
namespace Bowstead.Game.World.Monuments;

/// <summary>A site whose kind is drawn when it is first revealed, and kept until its location is refreshed.</summary>
public sealed class Monument : Component
{
    public const string Unknown = "Unknown";
    public const string Chest = "Chest";
    public const string CursedChest = "Cursed Chest";
    public const string Gold = "Gold";
    private const int ChargesOfGold = 4;

    public bool activated;
    public string typeOfMon = Unknown;

    /// <summary>Its marker on the map screen.</summary>
    public Picture? connectedPic;

    public int currentIndex;
    public int numInList;
    public int charges;
    public string chestName = "";
    public MonumentVars[] monumentVars;

    private WireControl wires;

    private MonumentVars Kind => monumentVars[currentIndex];

    /// <summary>Places the kind's object, once a visit, when the hero comes near.</summary>
    public void Activate()
    {
        if (activated) return;
        activated = true;
        Reveal();
        // Reveal returns early for a site revealed on an earlier visit, and loading does not
        // restore chestName, so the name is set here as well.
        NamePlace();
        var placed = Kind.monumentPrefab.Make(Position, parent: wires.monuments.monumentsWrapper);
        placed.Get<MonumentHelper>().Activate(this, charges, chestName);
    }

    public void Reveal()
    {
        if (CurrentLocationData.revealed[numInList]) return;
        currentIndex = FindIndex();
        CurrentLocationData.monuments[numInList] = typeOfMon = Kind.monumentName;
        CurrentLocationData.revealed[numInList] = true;
        ShowSprite();
        NamePlace();
        // Gold gets four uses; another kind keeps the charges that the site already has.
        if (typeOfMon == Gold) CurrentLocationData.charges[numInList] = charges = ChargesOfGold;
        wires.saveLoadLocation.Save();
    }

    /// <summary>Draws a kind by weight.</summary>
    public int FindIndex()
    {
        // With weights 5, 3 and 2, a draw of 6 becomes 1 after the first kind and -2 after the
        // second, so index 1 is returned. A kind of weight 0 is passed over.
        var draw = Chance.Whole(0, monumentVars.Sum(kind => kind.chanceOfDrop));
        for (var i = 0; i < monumentVars.Length; i++)
        {
            draw -= monumentVars[i].chanceOfDrop;
            if (draw < 0) return i;
        }

        // Reached only when the draw is not below the sum of the weights.
        return 0;
    }

    public void ShowSprite() => connectedPic?.Sprite = Kind.spriteForMap;

    public void DefineCurrentIndex()
    {
        // A name that matches no kind leaves the index as it was; where several kinds share a
        // name, the last one counts.
        var match = Array.FindLastIndex(monumentVars, kind => kind.monumentName == typeOfMon);
        if (match >= 0) currentIndex = match;
    }

    protected override void OnStart()
    {
        wires = WireManager.Wires;
        // Without a map screen the marker stays null, and ShowSprite then does nothing.
        connectedPic = wires.uiController.MapV?.CreateInCoord(Position.X, Position.Y, Position.Z).Get<Picture>();
    }

    private void NamePlace() => chestName = Kind.monumentName switch
    {
        Chest or CursedChest => Places.Chest(numInList),
        Gold => Places.GoldDeposite(numInList),
        _ => chestName,
    };

    /// <param name="chanceOfDrop">The kind's weight.</param>
    public sealed record MonumentVars(string monumentName, Sprite spriteForMap, Template monumentPrefab, int chanceOfDrop);
}
