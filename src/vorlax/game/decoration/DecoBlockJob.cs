namespace Vorlax.Game;

/// <summary>Computes the scales of the blocks on a worker thread, without allocating.</summary>
public sealed class DecoBlockJob(IReadOnlyList<DecoBlock> blocks) : IThreadPoolWorkItem
{
    private readonly ManualResetEventSlim _done = new(initialState: true);
    private (float Time, float Punch) _frame;

    /// <summary>Only valid after <see cref="Complete"/>.</summary>
    public float[] Scales { get; } = new float[blocks.Count];

    public void Schedule(float time, float punch)
    {
        Complete();
        _frame = (time, punch);
        _done.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
    }

    public void Complete() => _done.Wait();

    void IThreadPoolWorkItem.Execute()
    {
        for (var i = 0; i < Scales.Length; i++)
            Scales[i] = blocks[i].ScaleAt(_frame.Time, _frame.Punch);
        _done.Set();
    }
}
