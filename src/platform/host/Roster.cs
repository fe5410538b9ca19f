namespace Tervalon.Platform;

/// <summary>
/// An ordered set that may gain and lose members while it is being walked. A walk skips those that left and
/// does not reach those that joined after it began. Nothing allocates once it has grown.
/// </summary>
public sealed class Roster<T>
    where T : class
{
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private T?[] _members = new T?[16];
    private int _length;
    private int _walks;

    public int Count => _places.Count;

    public void Add(T member)
    {
        if (_length == _members.Length)
            MakeRoom();
        if (_places.TryAdd(member, _length))
            _members[_length++] = member;
    }

    public void Remove(T member)
    {
        if (_places.Remove(member, out var place))
            _members[place] = null;
    }

    public Walk GetEnumerator()
    {
        if (_length > Count * 2)
            CloseGaps();
        _walks++;
        return new Walk(this, _length);
    }

    private void MakeRoom()
    {
        CloseGaps();
        if (_length * 2 > _members.Length)
            Array.Resize(ref _members, _members.Length * 2);
    }

    private void CloseGaps()
    {
        if (_walks > 0)
            return;

        var kept = 0;
        for (var i = 0; i < _length; i++)
        {
            if (_members[i] is not { } member)
                continue;
            _members[i] = null;
            _places[member] = kept;
            _members[kept++] = member;
        }
        _length = kept;
    }

    /// <summary>One pass over the members, in the order in which they joined.</summary>
    public struct Walk(Roster<T> roster, int length) : IDisposable
    {
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < length)
            {
                if (roster._members[_next++] is not { } member)
                    continue;
                Current = member;
                return true;
            }
            return false;
        }

        public readonly void Dispose() => roster._walks--;
    }
}
