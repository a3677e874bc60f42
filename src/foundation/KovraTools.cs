namespace KovraGames.SDK;

/// <summary>The SDK's static helpers. The larger groups have a file each.</summary>
public static partial class KovraTools
{
    public static void Shuffle<T>(IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var drawn = Chance.Play.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    public static void CheckSerializedField(object? reference, string fieldName)
    {
        if (reference is not null)
            return;
        KovraLogger.Logger.LogError(
            nameof(CheckSerializedField), $"The serialized field {fieldName} has not been assigned");
    }

    public static bool GetBitValueFromByte(byte value, int bitNumber) => (value & 1 << bitNumber) != 0;

    public static byte GetMaskValueFromByte(byte value, byte mask) => (byte)(value & mask);

    public static bool IsLayerInLayerMask(int layer, int layerMask) => (layerMask & 1 << layer) != 0;

    /// <summary>The place of the highest set bit, counted from 1; 0 for an empty mask or one with bit 31.</summary>
    public static int GetLayerValueFromMask(int layerMask) => layerMask > 0 ? int.Log2(layerMask) + 1 : 0;
}
