namespace Yearmarch.Engine.Physics;

/// <summary>Turns the pairs that touch in each step into enter, stay and exit calls, in an order that never varies.</summary>
internal sealed class ContactTracker
{
    private readonly List<Contact> entering = [];
    private readonly List<Contact> lasting = [];
    private HashSet<(int, int)> before = [];
    private HashSet<(int, int)> now = [];

    public void Report(Collider a, Collider b)
    {
        var contact = Contact.Between(a, b);
        now.Add(contact.Key);
        if (!before.Contains(contact.Key))
            entering.Add(contact.WithApproach());
    }

    /// <summary>Ends the step by telling the components.</summary>
    public void Deliver()
    {
        var kept = 0;
        for (var i = 0; i < lasting.Count; i++)
        {
            var contact = lasting[i];
            var stays = now.Contains(contact.Key);
            contact.Tell(stays ? Callbacks.ContactStay : Callbacks.ContactExit);
            if (stays)
                lasting[kept++] = contact;
        }

        lasting.RemoveRange(kept, lasting.Count - kept);

        entering.Sort();
        foreach (var contact in entering)
        {
            contact.Tell(Callbacks.ContactEnter);
            lasting.Add(contact);
        }

        entering.Clear();
        (before, now) = (now, before);
        now.Clear();
    }
}
