/*
 * Sets the game up in two steps. OnCreate prepares logging and the store, then Start listens for
 * scene changes, chooses the quality, loads the language and starts analytics. Both read
 * DebugValues, which must be available by then.
 */
using static KovraGames.Analytics.AnalyticsTools;

namespace Vorlax.Game;

public sealed partial class GameManager
{
    private const string LanguageFile = "Vorlax";

    /// <summary>
    /// Megabytes of graphics memory up to which, inclusive, a phone gets the lowest quality.
    /// </summary>
    private readonly int _graphMemForMinimum = 2000;

    protected override void OnCreate()
    {
        Application.RunInBackground = false;
        KovraLogger.ActivateLogFile();

        // Shifting by 20 turns bytes into mebibytes: 8589934592 becomes 8192.
        var systemMemoryMb = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        KovraLogger.Logger.Log($"Start Vorlax version {Application.Version}");
        KovraLogger.Logger.Log(
            $"System info GPU Mem: {Application.Platform.GraphicsMemoryMb}, Sys Mem: {systemMemoryMb}");
        KovraLogger.Logger.Log(
            $"System info Processor Count {Environment.ProcessorCount}, Processor Freq {ProcessorMhz()}");
        // Comes after the version and system lines, so these are still logged when info messages
        // are then switched off.
        if (!DebugValues.ExtraDebugLog)
            KovraLogger.LogInfoActif = false;
        if (DebugValues.DummyIAP)
            PlatformServices.Purchasing = new SandboxPurchasing();
    }

    protected override void Start()
    {
        Scenes.ActiveSceneChanged.AddListener(OnActiveSceneChanged);
        ChooseQuality();
        InitLanguage();
        // The service is registered before Init, which starts analytics with it.
        AnalyticsTools.AddThirdPartyAnalytics(
            DebugValues.AnalyticsDummy ? AnalticsThirdParty.Dummy : AnalticsThirdParty.PlayFab);
        AnalyticsTools.Init();
        // Keeps this object through scene changes, and with it the shared state and the listener
        // added above.
        Scenes.KeepAlive(Owner);
    }

    /// <summary>0 where the system does not tell.</summary>
    private static int ProcessorMhz()
    {
        const string path = "/sys/devices/system/cpu/cpu0/cpufreq/cpuinfo_max_freq";
        try
        {
            // The file holds kilohertz, so 2400000 becomes 2400. A missing file or unreadable
            // number gives 0, as does a failed read below; this is only for the log and must not
            // stop the start.
            return File.Exists(path) && int.TryParse(File.ReadAllText(path), out var kilohertz) ? kilohertz / 1000 : 0;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return 0;
        }
    }

    private static void InitLanguage()
    {
        var error = "";
        var result = LanguageManager.Init(ref error, LanguageFile);
        // A failed load is only logged, and start-up goes on.
        if (result != InitLanguageValue.InitOK)
            KovraLogger.Logger.LogError(nameof(Start), $"Error loading language : {result}, error message : {error}");
    }

    private void ChooseQuality()
    {
        const string tag = "SetQualityForMobile";
        foreach (var quality in Enum.GetValues<Quality>())
            KovraLogger.Logger.Log(tag, $"Quality {quality} index {(int)quality}");

        // On a phone, 2000 MB gives Minimum at 30 frames per second and 2001 MB gives Low at 45.
        // Other devices aim for 60, and there OpenGL support alone decides between Normal and
        // Minimum.
        var platform = Application.Platform;
        (var chosen, Application.TargetFrameRate) = Application.IsPhone
            ? platform.GraphicsMemoryMb <= _graphMemForMinimum ? (Quality.Minimum, 30) : (Quality.Low, 45)
            : (platform.HasOpenGL ? Quality.Normal : Quality.Minimum, 60);
        QualitySettings.Level = (int)chosen;
        KovraLogger.Logger.Log(tag, $"Quality set to {CurrentQualityLevel}");
    }
}
