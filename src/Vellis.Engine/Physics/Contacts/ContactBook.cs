using System.Runtime.InteropServices;

namespace Vellis.Engine;

/// <summary>The pairs of colliders that touch, kept from step to step to tell enter from stay and exit.</summary>
abstract class ContactBook(ContactEvent enter, ContactEvent stay, ContactEvent exit)
{
    protected struct Pair
    {
        public ColliderEntry A, B;
        public Contact Contact;
        public bool IsNew, IsSeen;
        public int Misses;
    }

    readonly List<Pair> pairs = [];
    readonly Dictionary<long, int> places = [];
    readonly List<(ContactEvent What, Pair Pair)> news = [];

    /// <summary>Whether this step looked at the pair, so that not finding it touching means that it has parted.</summary>
    protected abstract bool WasExamined(ColliderEntry a, ColliderEntry b);

    /// <summary>Whether a pair that nobody looked at still reports that it stays.</summary>
    protected abstract bool ReportsRest { get; }

    /// <summary>For how many steps in a row a pair may be found apart before it has parted.</summary>
    protected virtual int ForgivenMisses => 0;

    protected void Note(ColliderEntry a, ColliderEntry b, in Contact contact)
    {
        if (places.TryAdd(Key(a, b), pairs.Count))
        {
            pairs.Add(new Pair { A = a, B = b, Contact = contact, IsNew = true, IsSeen = true });
            return;
        }

        ref var pair = ref CollectionsMarshal.AsSpan(pairs)[places[Key(a, b)]];
        (pair.A, pair.B, pair.Contact, pair.IsSeen, pair.Misses) = (a, b, contact, true, 0);
    }

    /// <summary>Works out what changed. Nobody is told yet, since callbacks may move and remove colliders.</summary>
    protected void Settle()
    {
        for (var i = 0; i < pairs.Count; i++)
        {
            ref var pair = ref CollectionsMarshal.AsSpan(pairs)[i];
            var gone = pair.A.IsRemoved || pair.B.IsRemoved;
            if (gone || (!pair.IsSeen && WasExamined(pair.A, pair.B) && ++pair.Misses > ForgivenMisses))
            {
                if (!gone)
                    news.Add((exit, pair));
                RemoveAt(i--);
                continue;
            }

            if (pair.IsSeen || ReportsRest)
                news.Add((pair.IsNew ? enter : stay, pair));
            pair.IsNew = pair.IsSeen = false;
        }
    }

    public void Report()
    {
        foreach (var (what, pair) in news)
        {
            if (pair.A.IsRemoved || pair.B.IsRemoved)
                continue;

            // Both sides hear, even if the first switches itself off: a pickup must not hide from the one who took it.
            Tell(pair.A, what, pair.Contact);
            Tell(pair.B, what, pair.Contact.Mirrored);
        }
        news.Clear();
    }

    public static void Tell(SceneObject listener, ContactEvent what, in Contact contact) =>
        listener.Notify((what, contact), static (component, news) => component.Receive(news.what, news.contact));

    static void Tell(ColliderEntry entry, ContactEvent what, in Contact contact)
    {
        var owner = entry.Owner;
        Tell(entry.Collider.SceneObject, what, contact);
        if (owner != null && owner.SceneObject != entry.Collider.SceneObject)
            Tell(owner.SceneObject, what, contact);
    }

    static long Key(ColliderEntry a, ColliderEntry b) => (long)Math.Min(a.Id, b.Id) << 32 | (uint)Math.Max(a.Id, b.Id);

    void RemoveAt(int index)
    {
        var last = pairs[^1];
        places[Key(last.A, last.B)] = index;
        places.Remove(Key(pairs[index].A, pairs[index].B));
        pairs[index] = last;
        pairs.RemoveAt(pairs.Count - 1);
    }
}
