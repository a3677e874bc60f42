using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Vorlax.Engine;

/// <summary>A vector picture. <c>data-glow="6"</c> on an SVG's root lays a halo of that softness under it.</summary>
internal sealed class SvgArt(SKPicture picture, Rect viewBox, float glow)
{
    private const float HaloSigmaPixels = 2.5f;

    private static readonly Lock Parser = new();

    public Rect ViewBox => viewBox;

    /// <summary>The view box with room for the halo.</summary>
    public Rect Extent => viewBox.Inflated(glow * 2.5f);

    public static SvgArt Load(string path)
    {
        try
        {
            var root = XElement.Parse(ContentFiles.ReadText(path));
            var box = root.Attribute("viewBox")?.Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries);
            var numbers = box?.Select(number => float.Parse(number, CultureInfo.InvariantCulture)).ToArray();
            if (numbers is not [var x, var y, > 0 and var width, > 0 and var height])
                throw ContentFiles.Fault(path, 1, "The svg element needs a viewBox of x, y, a width and a height.");
            var glow = (float?)root.Attribute("data-glow") ?? 0;

            root.SetAttributeValue("width", width);
            root.SetAttributeValue("height", height);
            lock (Parser)
            {
                using var svg = new SKSvg();
                var parsed = svg.FromSvg(root.ToString())
                    ?? throw ContentFiles.Fault(path, 1, "This is not an SVG picture.");

                // A copy of the bare drawing lets the parser's far larger document go.
                using var bytes = parsed.Serialize();
                return new SvgArt(SKPicture.Deserialize(bytes), new Rect(x, y, width, height), glow);
            }
        }
        catch (Exception exception) when (exception is XmlException or FormatException)
        {
            throw ContentFiles.Fault(path, (exception as XmlException)?.LineNumber ?? 1, exception.Message);
        }
    }

    public static SvgArt Record(Rect viewBox, Action<Painter> draw)
    {
        using var recorder = new SKPictureRecorder();
        var painter = new Painter();
        var canvas = recorder.BeginRecording(new SKRect(0, 0, viewBox.Width, viewBox.Height));
        painter.Begin(canvas, Matrix3x2.CreateTranslation(-viewBox.Min), yUp: false, baking: true);
        draw(painter);
        return new SvgArt(recorder.EndRecording(), viewBox, glow: 0);
    }

    public byte[] ToPixels(int side)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(side, side, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(side / viewBox.Width, side / viewBox.Height);
        canvas.DrawPicture(picture);
        return bitmap.Bytes;
    }

    /// <returns>The image, and the area that it covers in the picture's units.</returns>
    public (Texture Texture, Rect Area) Rasterise(float scale)
    {
        // A clear pixel all round gives smooth edges when the image is turned.
        var info = new SKImageInfo((int)(Extent.Width * scale) + 3, (int)(Extent.Height * scale) + 3);
        var area = Rect.Around(Extent.Center, new Vector2(info.Width, info.Height) / scale);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(scale);
        if (glow > 0)
            DrawHalo(surface.Canvas, area, Math.Min(scale, HaloSigmaPixels / glow));
        surface.Canvas.DrawPicture(picture, viewBox.X - area.X, viewBox.Y - area.Y);
        return (new Texture(surface.Snapshot()), area);
    }

    /// <summary>
    /// Blurring costs by the pixel, so the halo is made at a small scale of its own and then enlarged.
    /// </summary>
    private void DrawHalo(SKCanvas canvas, Rect area, float scale)
    {
        var info = new SKImageInfo((int)(area.Width * scale) + 1, (int)(area.Height * scale) + 1);
        using var small = SKSurface.Create(info);
        using var blur = SKImageFilter.CreateBlur(glow, glow, SKShaderTileMode.Decal);
        using var paint = new SKPaint { ImageFilter = blur };
        small.Canvas.Scale(scale);
        small.Canvas.DrawPicture(picture, viewBox.X - area.X, viewBox.Y - area.Y, paint);

        using var halo = small.Snapshot();
        canvas.DrawImage(halo, SKRect.Create(info.Width / scale, info.Height / scale), Painter.Smooth);
    }
}
