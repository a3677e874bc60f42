namespace Vorlax.Dev;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the current frame, only so that the drawing code runs.</summary>
    public void Draw()
    {
        using var target = new RasterTarget(Display.Width, Display.Height);
        target.DrawFrame();
    }

    /// <summary>Draws the current frame on the software rasteriser and writes it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.CapturePng());
    }
}
