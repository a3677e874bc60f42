namespace Vorlax.Screens;

public static class TimeText
{
    /// <summary>Minutes and seconds, such as "01:05".</summary>
    public static string Of(int seconds) => TimeSpan.FromSeconds(seconds).ToString(@"mm\:ss");
}
