namespace KovraGames.SDK;

/// <summary>A dictionary that can be stored as two parallel lists, for formats that know no dictionaries.</summary>
public abstract class SerializedDictionary<TKey, TValue> : Dictionary<TKey, TValue> where TKey : notnull
{
    public List<TKey> KeyData { get; } = [];

    public List<TValue> ValueData { get; } = [];

    public void OnBeforeSerialize()
    {
        KeyData.Clear();
        ValueData.Clear();
        KeyData.AddRange(Keys);
        ValueData.AddRange(Values);
    }

    /// <summary>A repeated key keeps its last value, and the tail of the longer list is ignored.</summary>
    public void OnAfterDeserialize()
    {
        Clear();
        foreach (var (key, value) in KeyData.Zip(ValueData))
            this[key] = value;
    }
}
