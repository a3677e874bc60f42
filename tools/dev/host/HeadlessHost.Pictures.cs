namespace Vorlax.Dev;

public sealed partial class HeadlessHost
{
    /// <summary>Draws the current frame on the software rasteriser and writes it as a PNG file.</summary>
    public void Screenshot(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, Renderer.CapturePng());
    }
}
