namespace Vorlax.Engine;

/// <summary>Which physics layers meet each other.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] _masks = [.. Enumerable.Repeat(Physics.AllLayers, LayerCount)];

    public bool Meet(int layer, int other) => (_masks[layer] >> other & 1) != 0;

    /// <summary>Parts every layer from every other, so that <see cref="Allow"/> can list what meets.</summary>
    public void Clear() => Array.Clear(_masks);

    public void Allow(int layer, params ReadOnlySpan<int> others)
    {
        foreach (var other in others)
        {
            _masks[layer] |= 1 << other;
            _masks[other] |= 1 << layer;
        }
    }
}
