namespace KovraGames.SDK;

/// <summary>Why a save could not be written, as a player can act on it.</summary>
public enum SaveFault
{
    /// <summary>The disk is full, or the user's quota is spent.</summary>
    NoSpace,

    /// <summary>The data folder is read-only, or belongs to someone else.</summary>
    NoPermission,

    Other,
}

/// <summary>The first save of the run that failed, until someone has told the player.</summary>
public static class SaveTrouble
{
    // Linux, macOS and Windows numbers: ENOSPC, EDQUOT (Linux), EDQUOT (macOS), EROFS; disk full, handle disk full.
    private const int NoSpaceLeft = 28;
    private const int LinuxQuota = 122;
    private const int MacQuota = 69;
    private const int ReadOnlyFileSystem = 30;
    private const int DiskFull = 0x70;
    private const int HandleDiskFull = 0x27;

    private static SaveFault? _untold;
    private static bool _noted;

    static SaveTrouble() => StaticState.OnReset(() => (_untold, _noted) = (null, false));

    public static SaveFault Of(Exception exception) => exception switch
    {
        UnauthorizedAccessException => SaveFault.NoPermission,
        IOException { HResult: var code } => (code & 0xFFFF) switch
        {
            NoSpaceLeft or LinuxQuota or MacQuota or DiskFull or HandleDiskFull => SaveFault.NoSpace,
            ReadOnlyFileSystem => SaveFault.NoPermission,
            _ => SaveFault.Other,
        },
        _ => SaveFault.Other,
    };

    /// <summary>Only the first fault of a run is told: the player need not hear it at every save.</summary>
    public static void Note(Exception exception)
    {
        if (!_noted)
            (_untold, _noted) = (Of(exception), true);
    }

    /// <returns>The fault to tell, once.</returns>
    public static SaveFault? Take()
    {
        var fault = _untold;
        _untold = null;
        return fault;
    }
}
