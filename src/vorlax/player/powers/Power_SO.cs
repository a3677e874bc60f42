namespace Vorlax.Player;

// PENDING(data)
public sealed class Power_SO
{
    public int ID { get; init; }

    public Power PowerType => (Power)ID;

    public string PowerName => PowerType.ToString();
}
