using System.Globalization;

namespace Vorlax.Player;

public enum PowerParameter
{
    Duration,
    Force,
    Size,
    Multiplier,
}

public sealed class PowerParameters : ContentEntry
{
    public required PowerParameter Parameter { get; init; }

    /// <summary>A number in the invariant culture.</summary>
    public required string Value { get; init; }

    /// <summary>Null when the text is not a number.</summary>
    public float? Number =>
        float.TryParse(Value, NumberStyles.Float, CultureInfo.InvariantCulture, out var number)
            && float.IsFinite(number)
            ? number
            : null;
}

public static class PowerParameterLists
{
    extension(IReadOnlyList<PowerParameters> parameters)
    {
        public PowerParameters? Find(PowerParameter wanted) =>
            parameters.FirstOrDefault(entry => entry.Parameter == wanted);

        /// <summary>
        /// Reads a parameter that must not be 0. The last entry wins; with none, the value stays as it is.
        /// </summary>
        public bool ReadRequired(PowerParameter wanted, ref float value)
        {
            foreach (var entry in parameters.Where(entry => entry.Parameter == wanted))
            {
                if (entry.Number is not { } number)
                    return false;
                value = number;
            }
            return value != 0;
        }
    }
}
