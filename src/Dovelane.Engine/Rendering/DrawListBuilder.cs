namespace Dovelane.Engine;

/// <summary>
/// Orders the enabled draw sources by sorting layer, then order, then the time they were enabled
/// (so equal keys keep a stable order), and lets each emit its commands.
/// </summary>
internal sealed class DrawListBuilder
{
    private readonly List<IDrawSource> _sources = [];
    private readonly Dictionary<IDrawSource, long> _sequence = new(ReferenceEqualityComparer.Instance);
    private long[] _keys = new long[256];
    private IDrawSource[] _sorted = new IDrawSource[256];
    private long _nextSequence;

    public void Add(IDrawSource source)
    {
        if (_sequence.TryAdd(source, _nextSequence++))
        {
            _sources.Add(source);
        }
    }

    public void Remove(IDrawSource source)
    {
        if (_sequence.Remove(source))
        {
            _sources.Remove(source);
        }
    }

    public void Build(DrawList list, in CameraView camera)
    {
        list.Clear();
        var n = _sources.Count;
        if (_keys.Length < n)
        {
            var size = Math.Max(n, _keys.Length * 2);
            _keys = new long[size];
            _sorted = new IDrawSource[size];
        }

        for (var i = 0; i < n; i++)
        {
            var s = _sources[i];
            // Layer (8 bits) | order offset to unsigned (24 bits) | enable sequence (32 bits).
            var order = Math.Clamp(s.SortingOrder, -0x7FFFFF, 0x7FFFFF) + 0x800000L;
            _keys[i] = ((long)s.SortingLayerIndex << 56) | (order << 32) | (_sequence[s] & 0xFFFFFFFFL);
            _sorted[i] = s;
        }

        // PERF: an array sort of keys with items allocates nothing.
        Array.Sort(_keys, _sorted, 0, n);
        for (var i = 0; i < n; i++)
        {
            _sorted[i].Emit(list, camera);
            _sorted[i] = null!;
        }
    }
}
