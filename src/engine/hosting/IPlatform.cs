using System.Globalization;

namespace Vorlax.Engine;

/// <summary>
/// What the engine needs from the system that it runs on: a desktop window, or nothing at all in tests.
/// </summary>
public interface IPlatform
{
    CultureInfo SystemCulture { get; }

    bool InternetReachable { get; }

    /// <summary>False when frames are drawn in software because no OpenGL context could be had.</summary>
    bool HasOpenGL { get; }

    /// <summary>
    /// Whether secrets may go to the desktop's keyring. A host that plays throw-away games keeps them in its data
    /// folder, so that it leaves nothing in the keyring of the machine it runs on.
    /// </summary>
    bool HasKeyring { get; }

    /// <summary>0 when the system does not tell.</summary>
    int GraphicsMemoryMb { get; }

    bool FullScreen { get; set; }

    string Clipboard { get; set; }

    /// <summary>Hands a link to the system's browser or mail program, and says whether that worked.</summary>
    bool OpenLink(Uri link);

    /// <summary>Makes the window a borderless overlay, and says whether the desktop shows through.</summary>
    bool MakeWindowTransparent(bool alwaysOnTop);

    /// <summary>Lets the clicks on a transparent window reach what lies behind it.</summary>
    void SetClickThrough(bool clickThrough);

    /// <summary>Called from any thread.</summary>
    void WriteLog(LogLevel level, string message, string stackTrace);
}
