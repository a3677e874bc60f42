/*
 * Draws small scenes without a window and checks sprites, cached layers, clips, backdrops, picture
 * memory and the size of text. The drawing tests make a HeadlessHost first, since Scenes,
 * Camera.Main and Display are static and used without naming a host, then spawn objects, call
 * DrawFrame on a RasterTarget and read pixels or PNG bytes. Where an object is destroyed, the host
 * is stepped before the next check. The text test draws no frame and instead measures random text
 * blocks against their limits.
 */
using CsCheck;

namespace Vorlax.Engine.Tests;

public class DrawingTests
{
    /// <summary>
    /// Only the half with negative y is painted, so a picture of it shows which way it is turned:
    /// that half must lie ahead of the object.
    /// </summary>
    private static readonly Sprite TopHalf = Sprite.Drawn(
        "test/top-half", new Rect(-50, -50, 100, 100),
        painter => painter.FillRect(new Rect(-50, -50, 100, 50), Color.White));

    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(90, 1024, 768)]
    [InlineData(215, 2560, 1080)]
    public void A_sprite_faces_where_its_object_does(float yaw, int width, int height)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (width, height) });
        var arrow = Scenes.Spawn(new SceneObject("Arrow")
        {
            Transform = { LocalPosition = new(9, 0, 2), LocalYaw = yaw },
            Components = { new SpriteRenderer(TopHalf) { Color = new Color(1, 0.5f, 0) } },
        }).Transform;
        using var target = new RasterTarget(width, height);
        target.DrawFrame();

        // Goes from the object along its own forward direction and through the camera, so the same
        // two checks serve every yaw and window size.
        Color At(float ahead)
        {
            var pixel = Camera.Main.WorldToScreen(arrow.Position + arrow.Forward * ahead);
            return target.PixelAt((int)pixel.X, (int)pixel.Y);
        }
        Assert.True(At(0.25f) is { R: > 0.98f, G: > 0.46f and < 0.54f, B: < 0.02f }, $"{At(0.25f)}");
        // The same distance behind lies in the unpainted half, where only the background may show.
        Assert.True(At(-0.25f).R < 0.1f);
    }

    [Fact]
    public void Sprites_of_any_pose_stay_inside_their_clip()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (160, 90) });
        var chance = new Chance(5);
        Scenes.Spawn(new SceneObject("Heap")
        {
            Components =
            {
                new Drawing(painter =>
                {
                    // Set outside the loop, so it holds for all the sprites, while each pass
                    // undoes its own matrix.
                    painter.Clip(new Rect(-4, -20, 40, 40));
                    // So many sprites are needed to leave no gap in column 51, which must be red
                    // in every row.
                    for (var i = 0; i < 3000; i++)
                    {
                        using var saved = painter.Save();
                        painter.Translate(chance.InsideCircle(20));
                        painter.Rotate(chance.Range(0, 720) / 2f);
                        // Negative factors mirror the sprite, and a different factor for each axis
                        // stretches it.
                        painter.Scale(new Vector2(chance.Range(-9f, 9f), chance.Range(-9f, 9f)));
                        painter.Sprite(TopHalf, Vector2.Zero, tint: new Color(1, 0, 0));
                    }
                }),
            },
        });
        using var target = new RasterTarget(160, 90);
        target.DrawFrame();
        // The clip's left edge, four units left of the centre, falls at column 50: 30 columns from
        // the middle at 80, or 7.5 pixels to a unit. Column 49 must stay bare and column 51 be
        // covered.
        Assert.All(
            Enumerable.Range(0, 90),
            y => Assert.True(target.PixelAt(49, y).R < 0.1f && target.PixelAt(51, y).R > 0.9f));
    }

    [Fact]
    public void A_resized_picture_comes_to_rest_as_sharp_as_one_that_began_at_that_size()
    {
        // The picture has to grow to 400 here and shrink to it in the next check.
        Assert.Equal(PictureAfter(400), PictureAfter(320, 400));
        Assert.Equal(PictureAfter(400), PictureAfter(640, 400));

        static byte[] PictureAfter(params int[] widths)
        {
            using var host = HeadlessHost.Empty();
            var ring = new CachedLayer(
                new Rect(-6, -6, 12, 12), painter => painter.Ring(default, 5, new Pen(Color.White, 0.1f)));
            Scenes.Spawn(new SceneObject("Floor") { Components = { ring, new SpriteRenderer(TopHalf) } });
            Scenes.Spawn(new Canvas { Children = { new Label("Sharp") { FontSize = 80 } } });
            foreach (var width in widths)
            {
                // Multiplied before it is divided, so whole numbers keep the shape: 400 gives 225.
                // Dividing 9 by 16 first would give 0.
                Display.Resize(width, width * 9 / 16);
                using var target = new RasterTarget(Display.Width, Display.Height);
                // Several frames at each size let the pictures come to rest before the size
                // changes again or the result is taken.
                for (var frame = 0; frame < 6; frame++)
                    target.DrawFrame();
            }
            // The loop has disposed its last target by now, so the picture is asked of the
            // Renderer.
            return Renderer.CapturePng();
        }
    }

    [Fact]
    public void A_layer_baked_ahead_is_shown_as_if_baked_in_its_frame_and_baked_again_for_another_size()
    {
        // With null nothing is baked ahead, which makes this picture the reference for the other
        // two.
        var inFrame = PictureOf(ahead: null);
        Assert.Equal(inFrame, PictureOf(ahead: 1));
        Assert.Equal(inFrame, PictureOf(ahead: 0.5f));

        static byte[] PictureOf(float? ahead)
        {
            using var host = HeadlessHost.Empty(new HostOptions { Size = (320, 180) });
            var floor = new CachedLayer(new Rect(-5, -3, 10, 6), painter =>
            {
                painter.FillRect(new Rect(-4, -2, 8, 4), new Color(0.2f, 0.3f, 0.6f));
                painter.Ring(new Vector2(1, 0.5f), 1.5f, new Pen(Color.White, 0.05f, Glow: 0.4f));
            });
            Scenes.Spawn(new SceneObject("Floor") { Components = { floor } });
            // A share of 1 bakes for the size at which the camera will show the layer. A share of
            // 0.5 bakes for half that size, so the frame cannot use that bake as it is and must
            // still look the same.
            if (ahead is { } share)
                floor.BakeAhead(Camera.Main.OrthographicSize * share);
            using var target = new RasterTarget(320, 180);
            target.DrawFrame();
            return target.ToPng();
        }
    }

    [Fact]
    public void Pictures_copied_from_their_cache_look_as_they_did_when_first_resampled()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (320, 180) });
        var field = new SpriteBatch { SnapSizes = true };
        Scenes.Spawn(new SceneObject("Poses")
        {
            Children =
            {
                Posed(new(-2.13f, 0, 1.07f), yaw: 0, scale: 1.37f),
                Posed(new(0.31f, 0, -0.52f), yaw: 33, scale: 0.8f),
                Posed(new(2.46f, 0, 0.9f), yaw: 0, scale: 2.6f, additive: true),
            },
            Components =
            {
                new Drawing(painter =>
                {
                    // The batch outlives the frame, so without this each frame would add six more
                    // hexagons over the old ones.
                    field.Clear();
                    for (var i = 0; i < 6; i++)
                        field.Add(ParticleShape.Hexagon, new Vector2(i * 0.61f - 1.7f, -1.9f), 0.3f + i * 0.07f, 0,
                            Color.White.Faded(0.5f));
                    painter.Batch(field);
                }),
            },
        });

        using var target = new RasterTarget(320, 180);
        // Select draws nothing until ToList runs it, which draws the three frames here, once and
        // in order. Left lazy, each later pass over the frames would draw them again.
        var frames = Enumerable.Range(0, 3).Select(_ =>
        {
            target.DrawFrame();
            // Goes row by row: i = 321 is column 1 of row 1.
            return Enumerable.Range(0, 320 * 180).Select(i => target.PixelAt(i % 320, i / 320)).ToArray();
        }).ToList();
        // Shows that the cache holds pictures, without which the comparison below would say
        // nothing about copies.
        Assert.True(ResampledImages.PixelsHeld > 0);

        // Sampling positions differ in their last bits from one place to another.
        static Vector4 Channels(Color color) => new(color.R, color.G, color.B, color.A);
        // Each later frame is held against the first. One level in 255 is about 0.004, so a
        // difference of one level passes and one of two does not.
        Assert.All(frames.Skip(1), frame => Assert.All(frame.Zip(frames[0]), pair => Assert.True(
            Vector4.Abs(Channels(pair.First) - Channels(pair.Second)) is { X: < 0.006f, Y: < 0.006f, Z: < 0.006f },
            $"{pair.First} against {pair.Second}")));

        static SceneObject Posed(Vector3 at, float yaw, float scale, bool additive = false) => new("Pose")
        {
            Transform = { LocalPosition = at, LocalYaw = yaw },
            Components =
            {
                new SpriteRenderer(TopHalf) { Scale = scale, Additive = additive, Color = new Color(1, 0.6f, 0.2f) },
            },
        };
    }

    [Theory]
    [InlineData(1, 0.5f)]
    [InlineData(0.5f, 0.75f)]
    public void A_copied_picture_lays_its_solid_pixels_as_they_are_and_blends_the_rest(float alpha, float shown)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (64, 36) });
        // Solid grey over white stays 0.5. At half alpha the white shows through: 0.5 * 0.5 + 0.5
        // * 1 = 0.75.
        var grey = new Color(0.5f, 0.5f, 0.5f).Faded(alpha);
        Scenes.Spawn(new SceneObject("Layers")
        {
            Components =
            {
                new Drawing(painter => painter.FillRect(new Rect(-50, -50, 100, 100), Color.White)),
                new CachedLayer(new Rect(-2, -2, 4, 4), painter => painter.FillRect(new Rect(-2, -2, 4, 4), grey)),
            },
        });
        using var target = new RasterTarget(64, 36);
        target.DrawFrame();
        Assert.Equal(shown, target.PixelAt(32, 18).G, 1 / 255f);
    }

    [Fact]
    public void A_see_through_backdrop_lies_over_the_background_and_not_the_frame_before()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (64, 36) });
        using var target = new RasterTarget(64, 36);
        var white = Scenes.Spawn(new SceneObject("White")
        {
            Components = { new Drawing(painter => painter.FillRect(new Rect(-50, -50, 100, 100), Color.White)) },
        });
        // Leaves a white frame in the target, which would shine through the backdrop later if it
        // were not cleared.
        target.DrawFrame();
        white.Destroy();
        Scenes.Spawn(new SceneObject("Backdrop") { Components = { new Backdrop { Alpha = 0.5f } } });
        host.Step();
        target.DrawFrame();

        // Half of black over the background, with no trace of white.
        var expected = Color.Lerp(Renderer.Background, Color.Black, 0.5f);
        Assert.True(MathF.Abs(target.PixelAt(32, 18).G - expected.G) < 0.01f, $"{target.PixelAt(32, 18)}");
    }

    [Fact]
    public void The_memory_of_pictures_counts_what_is_held_and_lets_a_bake_go_with_its_layer()
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (320, 180) });

        // Earlier tests fill the sprite cache; past its budget, drawing would empty it in the middle of the count.
        Sprite.DropAllRasters();
        var square = Sprite.Drawn(
            "test/counted", new Rect(-50, -50, 100, 100),
            painter => painter.FillRect(new Rect(-50, -50, 100, 100), Color.White));
        var floor = Scenes.Spawn(new SceneObject("Floor")
        {
            Components =
            {
                new CachedLayer(
                    new Rect(-2, -2, 4, 4), painter => painter.FillRect(new Rect(-2, -2, 4, 4), Color.White)),
                new SpriteRenderer(square),
            },
        });
        using var target = new RasterTarget(320, 180);
        target.DrawFrame();

        // Both are shown at the camera's scale, four units across for the floor and one for the sprite.
        var side = Camera.Main.RestingPixelsPerUnit;
        // The floor has 4 by 4 units of side * side pixels, at 4 bytes each. The upper limit
        // allows one more pixel per unit each way and a tenth besides: a side of 15 gives 14400 to
        // about 18022 bytes.
        Assert.InRange(ImageMemory.BakedBytes, 16 * side * side * 4, 16 * (side + 1) * (side + 1) * 4 * 1.1f);
        // The sprite may be held at up to twice the side each way, with three tenths to spare: a
        // side of 15 gives 900 to 4680 bytes.
        Assert.InRange(ImageMemory.SpriteBytes, side * side * 4, 4 * side * side * 4 * 1.3f);

        floor.Destroy();
        // The count is read only after a step, in which the destroyed floor gives up its bake.
        host.Step();
        Assert.Equal(0, ImageMemory.BakedBytes);
    }

    [Fact]
    public void Text_never_outgrows_its_box()
    {
        // Holds a long word with no place to break, accents, script written without spaces and a
        // character made of two chars.
        string[] vocabulary = ["A", "équipé", "WWWWWWWWWWWWWWWW", "日本語", "😀", "?", "12/30"];
        var texts = Gen.Int[0, vocabulary.Length - 1].Select(index => vocabulary[index]).List[1, 14];
        // Sample runs the check on many random blocks and fails if one returns false. The boxes
        // can be narrower than the longest word.
        Gen.Select(texts, Gen.Enum<Typeface>(), Gen.Float[60, 500], Gen.Float[30, 120], Gen.Bool).Sample(
            (words, typeface, width, height, wrap) =>
            {
                var block = new TextBlock(new TextStyle(typeface, 24))
                {
                    Text = string.Join(' ', words),
                    MaxWidth = width,
                    MaxHeight = height,
                    Wrap = wrap,
                };
                // Allows 0.2 percent for rounding, one unit in a width of 500.
                return block.Size.X <= width * 1.002f && block.Size.Y <= height * 1.002f;
            },
            threads: 1);
    }

    /// <summary>Paints the window black.</summary>
    private sealed class Backdrop : Drawable
    {
        protected override bool DrawsInWorldSpace => true;

        protected override bool FillsWindow => true;

        /// <summary>
        /// Far larger than the view, so the window's edges are covered too.
        /// </summary>
        protected override void Draw(Painter painter) => painter.FillRect(new Rect(-50, -50, 100, 100), Color.Black);
    }
}
