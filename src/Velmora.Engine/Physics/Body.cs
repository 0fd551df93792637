/*
 * Turns overlaps into Enter, Stay and Exit calls on the owner's components. FindContacts has Sweep
 * fill _found with what the path from _lastPosition met, then compares that with _touching, the
 * contacts carried over from earlier steps. Exits go out first, then Enters and Stays in order of
 * touch.
 */
namespace Velmora.Engine;

/// <summary>
/// Makes a collider report what it touches to the components of its object. Whoever owns the object moves it; nothing
/// is pushed. Each physics step sweeps the way since the last one, so no speed carries it through anything unnoticed.
/// </summary>
public sealed class Body : Component
{
    private readonly List<Contact> _touching = [];
    private readonly List<(float When, Contact Contact)> _found = [];
    private Vector3 _lastPosition;

    public required Collider Collider { get; init; }

    /// <summary>Puts the object somewhere without touching what lies on the way.</summary>
    public void Teleport(Vector3 position)
    {
        Owner.Position = _lastPosition = position;
        Owner.Snap();
    }

    protected override void OnEnable()
    {
        _lastPosition = Owner.Position;
        Physics.Bodies.Add(this);
    }

    protected override void OnDisable()
    {
        // No Exit is announced for these; what is still touched after enabling again counts as an
        // Enter.
        _touching.Clear();
        Physics.Bodies.Remove(this);
    }

    internal void FindContacts()
    {
        Sweep();
        for (var i = _touching.Count - 1; i >= 0; i--)
        {
            var old = _touching[i];
            if (WasFound(old))
                continue;

            _touching.RemoveAt(i);
            Announce(old with { Phase = ContactPhase.Exit });
            // An Exit handler may disable this body and so empty the list; the cap keeps the next
            // index within it.
            i = Math.Min(i, _touching.Count);
        }

        foreach (var (_, contact) in _found)
        {
            var known = IndexOf(contact);
            if (known < 0)
                _touching.Add(contact);
            // A Stay repeats the stored contact, so its BodyPosition remains that of the first
            // touch.
            Announce(known < 0 ? contact : _touching[known] with { Phase = ContactPhase.Stay });
        }
    }

    private void Sweep()
    {
        var start = _lastPosition;
        _lastPosition = Owner.Position;
        var path = _lastPosition - start;
        var box = Collider.Bounds;
        var reach = box.Union(box.Moved(-path));

        _found.Clear();
        foreach (var other in Physics.Colliders)
        {
            if (other == Collider || !other.Bounds.Intersects(reach))
                continue;

            var passage = other.Cross(box.Center - path, path, box.Size * 0.5f);
            var when = MathF.Max(passage.Enter, 0f);
            var contact = new Contact(
                ContactPhase.Enter, other, other.IsTrigger || Collider.IsTrigger, start + path * when);
            // A known contact left before the path's end is dropped, so its Exit comes this step.
            // An unknown one, say entered at 0.25 and left at 0.5, is kept, so that its Enter is
            // announced before any Exit.
            var hasLeft = passage.Exit < 1f && IndexOf(contact) >= 0;
            if (!passage.IsOnPath || hasLeft)
                continue;

            // In the order in which they were touched.
            var place = _found.Count;
            while (place > 0 && _found[place - 1].When > when)
                place--;
            _found.Insert(place, (when, contact));
        }
    }

    private bool WasFound(in Contact contact)
    {
        foreach (var (_, found) in _found)
        {
            if (IsSame(found, contact))
                return true;
        }

        return false;
    }

    private int IndexOf(in Contact contact)
    {
        var index = _touching.Count - 1;
        while (index >= 0 && !IsSame(_touching[index], contact))
            index--;
        return index;
    }

    /// <summary>
    /// A collider whose trigger flag flips while touched counts as another contact: Exit, then
    /// Enter.
    /// </summary>
    private static bool IsSame(in Contact a, in Contact b) => a.Other == b.Other && a.IsTrigger == b.IsTrigger;

    private void Announce(in Contact contact)
    {
        var components = Owner.Components;
        for (var i = 0; i < components.Count; i++)
            components[i].Touch(contact);
    }
}
