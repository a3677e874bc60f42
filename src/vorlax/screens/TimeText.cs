namespace Vorlax.Screens;

/// <summary>Minutes and seconds, such as "01:05". A time taken that reads no more than a target has met it.</summary>
public static class TimeText
{
    public static string Taken(float seconds) => Of(MathF.Ceiling(seconds));

    public static string Target(float seconds) => Of(MathF.Floor(seconds));

    private static string Of(float wholeSeconds) => TimeSpan.FromSeconds((int)wholeSeconds).ToString(@"mm\:ss");
}
