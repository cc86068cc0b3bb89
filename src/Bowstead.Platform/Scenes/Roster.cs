/*
 * Keeps members in order in a list of slots, with a dictionary from each member to its slot.
 * Removal only empties the slot, so indices hold during a walk; gaps are closed later, when no
 * walk is open.
 */
namespace Bowstead.Platform.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: a member removed is skipped, one added waits for the next walk.
/// Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walks;

    public int Count => slotOf.Count;

    public void Add(T member)
    {
        if (slotOf.ContainsKey(member)) return;
        CloseGaps();
        slotOf[member] = slots.Count;
        slots.Add(member);
    }

    public void Remove(T member)
    {
        if (slotOf.Remove(member, out var slot)) slots[slot] = null;
    }

    public Walk GetEnumerator()
    {
        CloseGaps();
        walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        var gaps = slots.Count - Count;
        // Closes up only when over a quarter is empty: of 8 slots, 2 gaps stay and 3 are closed.
        if (walks > 0 || gaps * 4 <= slots.Count) return;
        slots.RemoveAll(static member => member is null);
        for (var i = 0; i < slots.Count; i++) slotOf[slots[i]!] = i;
    }

    public struct Walk(Roster<T> roster) : IDisposable
    {
        /// <summary>
        /// Fixed at the start, so a member removed and added again mid-walk lands beyond it and
        /// waits.
        /// </summary>
        private readonly int end = roster.slots.Count;
        private int index = -1;

        public readonly T Current => roster.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (roster.slots[index] is not null) return true;
            }

            return false;
        }

        /// <summary>
        /// A walk left undisposed would keep gaps from ever closing.
        /// </summary>
        public readonly void Dispose() => roster.walks--;
    }
}
