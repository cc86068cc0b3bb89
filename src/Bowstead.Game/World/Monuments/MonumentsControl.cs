/*
 * Numbers a location's monument sites and carries their state between them and the arrays in
 * CurrentLocationData. OnStart sizes the arrays and builds the list, which Gen and Load both go
 * through, so it has to run before them. Gen resets the entries for a fresh location, while Load
 * copies them into the sites.
 */
namespace Bowstead.Game.World.Monuments;

/// <summary>Ties a location's monument sites, which are its children, to their entries in the location file.</summary>
public sealed class MonumentsControl : Component
{
    public readonly List<Monument> listMonuments = [];
    public WireControl wires;
    public SceneObject monumentsWrapper;

    public void Gen()
    {
        Array.Fill(CurrentLocationData.monuments, Monument.Unknown);
        Array.Fill(CurrentLocationData.charges, 1);
        Array.Fill(CurrentLocationData.revealed, false);
        foreach (var site in listMonuments) site.charges = 1;
    }

    public void Load()
    {
        foreach (var site in listMonuments)
        {
            site.charges = CurrentLocationData.charges[site.numInList];
            site.typeOfMon = CurrentLocationData.monuments[site.numInList] ?? Monument.Unknown;
            // ShowSprite below picks its picture by the current index, so the stored name has to
            // be turned into an index first.
            site.DefineCurrentIndex();
            site.Owner.Active = site.charges > 0;
            if (CurrentLocationData.revealed[site.numInList]) site.ShowSprite();
        }
    }

    public void RevealingMap()
    {
        foreach (var site in listMonuments) site.Reveal();
    }

    /// <summary>Records a site's uses left. At 0 it stays for this visit, and is gone on the next.</summary>
    public void Looted(Monument mon, int charge)
    {
        // A monument that is not in the list changes no entry, but the location is saved all the
        // same. The site's own charges field is left to the caller.
        if (listMonuments.IndexOf(mon) is var index and >= 0) CurrentLocationData.charges[index] = charge;
        wires.saveLoadLocation.Save();
    }

    protected override void OnStart()
    {
        var childCount = Owner.Children.Count;
        CurrentLocationData.monuments = new string[childCount];
        CurrentLocationData.charges = new int[childCount];
        CurrentLocationData.revealed = new bool[childCount];
        foreach (var child in Owner.Children)
        {
            var site = child.Get<Monument>();
            // The count before adding is the index, so the first child gets 0. Reordering the
            // children would tie saved entries to other sites.
            site.numInList = listMonuments.Count;
            listMonuments.Add(site);
        }
    }
}
