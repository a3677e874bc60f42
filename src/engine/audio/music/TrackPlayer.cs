namespace Vorlax.Engine;

/// <summary>Plays the notes of one track, which it is given in the order of their starts.</summary>
internal sealed class TrackPlayer(SongTrack track, IEnumerable<PlacedNote> notes)
{
    private readonly Queue<PlacedNote> _coming = new(notes);
    private readonly List<(int Start, Tone Tone)> _sounding = [];

    public SongTrack Track => track;

    /// <summary>Fills the block that begins at that frame, unless the track is silent there.</summary>
    public bool TryPlay(Span<Vector2> block, int position)
    {
        while (_coming.TryPeek(out var next) && next.Start < position + block.Length)
            Begin(_coming.Dequeue());
        if (_sounding.Count == 0)
            return false;

        block.Clear();
        foreach (var (start, tone) in _sounding)
            tone.AddTo(block[Math.Clamp(start - position, 0, block.Length)..]);
        _sounding.RemoveAll(static sounding => sounding.Tone.IsOver);
        return true;
    }

    private void Begin(PlacedNote note)
    {
        foreach (var (index, layer) in note.Layers.Index())
        {
            foreach (var (start, tone) in layer.Play(note.Strike with { Seed = note.Strike.Seed * 7 + (ulong)index }))
                _sounding.Add((note.Start + start, tone));
        }
    }
}
