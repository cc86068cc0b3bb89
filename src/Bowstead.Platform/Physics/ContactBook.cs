/*
 * Turns changes in colliders into begin, stay and end calls on components. LookAgainAt queues a
 * collider, and Step searches for all queued ones through the grid, opening and ending contacts,
 * before it calls any hook. An open contact stands in the Contacts list of both its colliders,
 * which Open and End keep in step. EndAllOf ends contacts at once, but their end calls wait for
 * Step.
 */
namespace Bowstead.Platform.Physics;

/// <summary>Keeps track of which triggers overlap what. Only a collider that has changed is looked at again.</summary>
internal sealed class ContactBook(ColliderGrid grid)
{
    private readonly List<Collider> changed = [];
    private readonly List<Collider> near = [];
    private readonly Queue<Contact> beginning = new();
    private readonly Queue<Contact> ending = new();
    private readonly Roster<Contact> staying = new();
    private int step;

    public void LookAgainAt(Collider collider)
    {
        if (collider.AwaitsContactSearch) return;
        collider.AwaitsContactSearch = true;
        changed.Add(collider);
    }

    public void EndAllOf(Collider collider)
    {
        while (collider.Contacts.Count > 0) End(collider.Contacts[^1]);
    }

    public void Step()
    {
        step++;
        foreach (var collider in changed)
        {
            collider.AwaitsContactSearch = false;
            if (collider.Filed is { } extent) Search(collider, extent);
        }
        // Cleared before the hooks run, as they may queue colliders for the next step.
        changed.Clear();

        while (ending.TryDequeue(out var ended)) ended.Tell(static call => call.Listener.OnContactEnd(call.Other));
        // Contacts begin after this loop, so the first stay call comes a step after the begin
        // call.
        foreach (var contact in staying) contact.Tell(static call => call.Listener.OnContactStay(call.Other));
        while (beginning.TryDequeue(out var begun)) Begin(begun);
    }

    /// <summary>
    /// The single | matters: asking IsHeard also works out HearsStay, which Begin reads from both
    /// colliders.
    /// </summary>
    private static bool CanMeet(Collider a, Collider b) =>
        (a.IsTrigger || b.IsTrigger) && (a.IsHeard | b.IsHeard) &&
        a.Owner != b.Owner && (a.Carrier is null || a.Carrier != b.Carrier);

    private static Contact? Between(Collider a, Collider b)
    {
        foreach (var contact in (a.Contacts.Count <= b.Contacts.Count ? a : b).Contacts)
        {
            if ((contact.First == a && contact.Second == b) || (contact.First == b && contact.Second == a)) return contact;
        }
        return null;
    }

    private void Search(Collider collider, Extent extent)
    {
        grid.Gather(extent, Probe.AllLayers, near);
        foreach (var other in near)
        {
            if (!CanMeet(collider, other)) continue;
            var contact = Between(collider, other);
            // When both colliders have changed, the second search skips a pair that the first has
            // already seen.
            if (contact?.LastSeen == step || !collider.Volume.Overlaps(other.Volume)) continue;
            (contact ?? Open(collider, other)).LastSeen = step;
        }

        // Runs backwards because End takes the contact out of this list.
        for (var i = collider.Contacts.Count - 1; i >= 0; i--)
        {
            if (collider.Contacts[i].LastSeen != step) End(collider.Contacts[i]);
        }
    }

    private Contact Open(Collider first, Collider second)
    {
        var contact = new Contact(first, second);
        first.Contacts.Add(contact);
        second.Contacts.Add(contact);
        beginning.Enqueue(contact);
        return contact;
    }

    private void Begin(Contact contact)
    {
        // An earlier contact of this step may have spent one of the two: an arrow hits only one enemy.
        if (contact.IsOver) return;
        // Set before the call, so that a hook which ends the contact still gets an end call
        // queued.
        contact.HasBegun = true;
        if (contact.First.HearsStay || contact.Second.HearsStay) staying.Add(contact);
        contact.Tell(static call => call.Listener.OnContactBegin(call.Other));
    }

    /// <summary>
    /// A contact that ends before it has begun gets neither call, as Begin skips it by IsOver.
    /// </summary>
    private void End(Contact contact)
    {
        contact.IsOver = true;
        contact.First.Contacts.Remove(contact);
        contact.Second.Contacts.Remove(contact);
        staying.Remove(contact);
        if (contact.HasBegun) ending.Enqueue(contact);
    }
}
