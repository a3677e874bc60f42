namespace Vorlax.Engine;

/// <summary>The facts of this run, and the game's wishes to its host.</summary>
public static class Application
{
    private static BootOptions? _options;

    public static string Version { get; } = typeof(Application).Assembly.GetName().Version!.ToString(3);

    public static IPlatform Platform => Options.Platform;

    /// <summary>Where saves and logs go.</summary>
    public static string DataFolder => Options.DataFolder;

    /// <summary>The source of every date.</summary>
    public static TimeProvider Clock => Options.Clock;

    public static FormFactor FormFactor { get; private set; }

    public static bool IsPhone => FormFactor == FormFactor.Phone;

    public static int TargetFrameRate { get; set; }

    /// <summary>When false, no frames run while the window has lost the focus.</summary>
    public static bool RunInBackground { get; set; }

    /// <summary>True until the window has had the focus and lost it.</summary>
    public static bool IsFocused { get; private set; }

    public static bool QuitRequested { get; private set; }

    /// <summary>Raised last of all in a run, when every object is gone: the time to close files and sockets.</summary>
    public static GameEvent Stopped { get; } = new();

    internal static IPlatform? PlatformIfBooted => _options?.Platform;

    private static BootOptions Options => _options ?? throw new InvalidOperationException("The engine is not booted.");

    /// <summary>Asks the host to end the run after this frame. Any thread may call it.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>For the host: tells the components of a change of focus.</summary>
    public static void SetFocused(bool focused)
    {
        if (focused == IsFocused)
            return;
        IsFocused = focused;
        if (!focused)
            DeviceQueue.ReleaseAll();
        Scenes.CallEveryComponent(focused ? ComponentCall.FocusGained : ComponentCall.FocusLost);
    }

    internal static void Boot(BootOptions options)
    {
        _options = options;
        Stopped.RemoveAllListeners();
        (TargetFrameRate, RunInBackground, IsFocused, QuitRequested) = (60, true, true, false);
        Settings.Load(options.DataFolder, options.Settings);
        FormFactor = options.Phone ? FormFactor.Phone : Settings.Value(nameof(FormFactor), FormFactor.Desktop);
    }
}
