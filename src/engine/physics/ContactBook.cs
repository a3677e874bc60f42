namespace Vorlax.Engine;

/// <summary>Turns what touched in each step into enter, stay and exit calls.</summary>
internal sealed class ContactBook
{
    private readonly List<Contact> _reported = [];
    private readonly HashSet<long> _reportedKeys = [];
    private readonly List<Contact> _open = [];
    private readonly HashSet<long> _openKeys = [];

    public bool IsOpen(long key) => _openKeys.Contains(key);

    /// <summary>The first report of a pair in a step counts.</summary>
    public void Report(in Contact contact)
    {
        if (_reportedKeys.Add(contact.Key))
            _reported.Add(contact);
    }

    /// <summary>Exits first, then the rest in the order in which they happened.</summary>
    public void Announce()
    {
        foreach (var contact in _open)
        {
            if (_reportedKeys.Contains(contact.Key))
                continue;
            _openKeys.Remove(contact.Key);
            contact.Announce(ContactPhase.Exit);
        }
        _open.Clear();

        _reported.Sort(static (a, b) => (a.Moment, a.Key).CompareTo((b.Moment, b.Key)));
        foreach (var contact in _reported)
        {
            // An earlier call of this step may have switched one of the two off.
            if (contact.IsCurrent && _openKeys.Add(contact.Key))
                contact.Announce(ContactPhase.Enter);
            else if (contact is { IsCurrent: true, IsOverlap: true })
                contact.Announce(ContactPhase.Stay);

            if (_openKeys.Contains(contact.Key))
                _open.Add(contact);
        }
        _reported.Clear();
        _reportedKeys.Clear();
    }
}
