/*
 * Keeps items in a list in joining order and maps each to its slot by reference, so a removal
 * blanks one slot instead of shifting those behind it. Walks step over the blanks and stop at the
 * slot count they began with. Blanks are squeezed out by Add or at the start of a walk, and only
 * while no other walk is open.
 */
using System.Collections;

namespace Velmora.Engine;

/// <summary>
/// A set that keeps its order and may be changed while it is walked: a walk skips what has left and doesn't reach
/// what has joined since it began. Nothing here allocates once the roster has reached its size.
/// </summary>
public sealed class Roster<T> : IReadOnlyCollection<T> where T : class
{
    private readonly List<T?> _slots = [];
    private readonly Dictionary<T, int> _slotOf = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    public int Count => _slotOf.Count;

    public bool Contains(T item) => _slotOf.ContainsKey(item);

    public void Add(T item)
    {
        CloseGaps();
        // The count is the new item's slot, so it is read after the gaps are closed. An item
        // already present keeps its place.
        if (_slotOf.TryAdd(item, _slots.Count))
            _slots.Add(item);
    }

    public void Remove(T item)
    {
        if (_slotOf.Remove(item, out var slot))
            _slots[slot] = null;
    }

    public void Clear()
    {
        _slots.Clear();
        _slotOf.Clear();
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    private void CloseGaps()
    {
        const int GapsWorthClosing = 16;
        // Shifting items under an open walk would make it skip some. With 40 items the limit is 16
        // + 10, so 26 blanks are needed.
        if (_walks > 0 || _slots.Count - Count < GapsWorthClosing + Count / 4)
            return;

        _slots.RemoveAll(static item => item is null);
        for (var slot = 0; slot < _slots.Count; slot++)
            _slotOf[_slots[slot]!] = slot;
    }

    public struct Enumerator(Roster<T> roster) : IEnumerator<T>
    {
        private readonly int _end = roster._slots.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // The second bound matters when Clear empties the list during a walk.
            while (_next < _end && _next < roster._slots.Count)
            {
                if (roster._slots[_next++] is { } item)
                {
                    Current = item;
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _next = 0;

        /// <summary>
        /// A walk left undisposed would keep the gaps from closing, so each must end here once, as
        /// foreach sees to.
        /// </summary>
        public readonly void Dispose() => roster._walks--;
    }
}
