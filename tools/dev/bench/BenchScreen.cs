namespace Vorlax.Dev;

/// <summary>The window that a part of the bench draws in: its size, and whether it draws with OpenGL.</summary>
public sealed record BenchScreen(int Width, int Height, bool OpenGL)
{
    public static readonly BenchScreen Software720 = new(1280, 720, OpenGL: false);

    /// <summary>The sizes that players meet most, each drawn both ways.</summary>
    public static readonly BenchScreen[] All =
    [
        Software720, new(1920, 1080, OpenGL: false), Software720 with { OpenGL = true }, new(1920, 1080, OpenGL: true),
    ];

    public string Size => $"{Width}x{Height}";

    public static BenchScreen Parse(string text)
    {
        var parts = text.Split('.', 'x');
        if (parts is [var kind and ("software" or "opengl"), var width, var height]
            && int.TryParse(width, out var w) && int.TryParse(height, out var h) && w > 0 && h > 0)
            return new BenchScreen(w, h, kind == "opengl");
        throw new ArgumentException($"'{text}' is not a screen such as software.1920x1080 or opengl.1280x720.");
    }

    public override string ToString() => $"{(OpenGL ? "opengl" : "software")}.{Size}";
}
