/*
 * Checks that drawing shared among cores gives the same picture as drawing on one, that later
 * drawing covers earlier, and that RowBands works each row once. The picture tests give
 * AssertSameOnOneCore a function that makes a painting from a Chance; it draws the frame with four
 * cores, then with one, and compares the PNG bytes. The row tests go through WorkAll, which either
 * works the rows in one call or starts and then finishes them. RowBands.Cores and _startedRows are
 * static and so shared, which is why the first is put back after use.
 */
namespace Vorlax.Engine.Tests;

public class BandedDrawingTests
{
    /// <summary>
    /// The square fills 80 of its 100 units, which leaves a clear margin of 10 on each side.
    /// </summary>
    private static readonly Sprite Square = Sprite.Drawn(
        "test/square", new Rect(-50, -50, 100, 100),
        painter => painter.FillRect(new Rect(-40, -40, 80, 80), Color.White));

    [Fact]
    public void A_busy_frame_drawn_on_several_cores_is_the_same_to_the_bit_as_on_one()
    {
        // Sprites of every size and pose, tinted, some of them adding light, with lines and clips between them.
        AssertSameOnOneCore(chance => painter =>
        {
            for (var i = 0; i < 600; i++)
            {
                // Ends with each pass, so the clip, matrix and blend set below do not pile up on
                // the next one.
                using var saved = painter.Save();
                painter.Additive = i % 3 == 0;
                // Drawn before the matrix is moved, so these twelve lines lie in the frame's own
                // units and not in those of a sprite.
                if (i % 50 == 0)
                    painter.Line(chance.InsideCircle(10), chance.InsideCircle(10), new Pen(new Color(0, 1, 1), 0.2f));
                if (i % 200 == 100)
                    painter.Clip(new Rect(chance.Range(-9f, 0), chance.Range(-5f, 0), 8, 5));
                painter.Translate(chance.InsideCircle(12));
                painter.Rotate(i % 4 == 0 ? 0 : chance.Range(0, 360));
                // Fifteen of the 600 sprites, at i of 0, 40, 80 and so on, may be scaled up to 30
                // and so span many bands; the others stay at 3 or less.
                painter.Scale(chance.Range(0.2f, i % 40 == 0 ? 30 : 3));
                painter.Glow(Vector2.Zero, 0.3f, new Color(0.2f, 0.5f, 1, 0.5f));
                painter.Sprite(Square, Vector2.Zero, tint: new Color(chance.Range(0, 1f), 0.6f, 0.3f, 0.7f));
            }
        });
    }

    [Fact]
    public void Lines_and_rings_among_pictures_are_the_same_to_the_bit_on_several_cores_as_on_one()
    {
        // Strokes short and long, thin and wide, across the edges of bands and over the whole frame, seen through a
        // turned and scaled matrix, some adding light and some clipped, with pictures between them.
        AssertSameOnOneCore(chance => painter =>
        {
            for (var i = 0; i < 400; i++)
            {
                using var saved = painter.Save();
                painter.Additive = i % 3 == 0;
                if (i % 90 == 45)
                    painter.Clip(new Rect(chance.Range(-9f, 0), chance.Range(-5f, 0), 8, 5));
                painter.Rotate(i % 5 * 7);
                var at = chance.InsideCircle(10);
                var color = new Color(chance.Range(0, 1f), 0.7f, 0.9f, chance.Range(0.2f, 1));
                // A multiple of 25 is also one of 5, so the pens of up to 1.5 all fall to lines;
                // rings and arcs stay at 0.1 or thinner.
                var pen = new Pen(color, chance.Range(0.01f, i % 25 == 0 ? 1.5f : 0.1f)) { Sharp = i % 4 == 0 };
                switch (i % 5)
                {
                    case 0:
                        // Lines come at multiples of 5, so every fourth one may reach 12 units and
                        // the rest half a unit at most.
                        painter.Line(at, at + chance.InsideCircle(i % 20 == 0 ? 12 : 0.5f), pen);
                        break;
                    case 1:
                        // Rings come at i of 1, 6, 11 and so on, so every third one, from i = 1,
                        // may have a radius of up to 9.
                        painter.Ring(at, chance.Range(0.05f, i % 15 == 1 ? 9 : 1), pen);
                        break;
                    case 2:
                        painter.Arc(at, chance.Range(0.1f, 4), chance.Range(0, 360), chance.Range(10, 300), pen);
                        break;
                    case 3:
                        painter.FillCircle(at, chance.Range(0.02f, 2), color);
                        break;
                    default:
                        painter.Sprite(Square, at, scale: chance.Range(0.005f, 0.05f), tint: color);
                        painter.Glow(at, 0.4f, color);
                        break;
                }
            }
        });
    }

    [Fact]
    public void Trails_among_pictures_are_the_same_to_the_bit_on_several_cores_as_on_one()
    {
        // Ribbons that wind across many bands, wide and thin, faint and solid, some adding light and some clipped,
        // with pictures and lines between them.
        AssertSameOnOneCore(chance => painter =>
        {
            // The longest trails, at i of 0 and 30, add 40 points, the number given here.
            var ribbon = new Ribbon(40) { Softness = 0.3f };
            for (var i = 0; i < 60; i++)
            {
                using var saved = painter.Save();
                painter.Additive = i % 3 == 0;
                if (i % 10 == 5)
                    painter.Clip(new Rect(chance.Range(-9f, 0), chance.Range(-5f, 0), 8, 5));
                painter.Rotate(i % 7 * 11);
                // One ribbon serves all the trails, so the points of the last one must go before
                // new ones are added.
                ribbon.Clear();
                var (at, heading) = (chance.InsideCircle(8), chance.InsideCircle(1));
                // Trails run from 40 points down to 11, at i of 29 and 59.
                for (var point = 0; point < 40 - i % 30; point++)
                {
                    // The heading keeps the length of the last step, from 0.05 to 0.6. After a
                    // short step the nudge of up to 0.4 can turn the trail sharply; after a long
                    // one it only bends it.
                    heading = (heading + chance.InsideCircle(0.4f)).Normalized * chance.Range(0.05f, 0.6f);
                    at += heading;
                    // Runs from 0 at the first point to 39/40 at most, and scales both width and
                    // opacity, so a trail starts as nothing and grows wider and more solid.
                    var fresh = (float)point / 40;
                    ribbon.Add(at, chance.Range(0.01f, i % 4 == 0 ? 1.5f : 0.4f) * fresh, new Color(1, 0.8f, 0.5f, fresh));
                }
                painter.Ribbon(ribbon);
                painter.Sprite(Square, at, scale: chance.Range(0.005f, 0.05f), tint: new Color(0.3f, 1, 0.6f, 0.8f));
                if (i % 6 == 0)
                    painter.Line(at, chance.InsideCircle(10), new Pen(new Color(0, 1, 1), 0.05f));
            }
        });
    }

    [Fact]
    public void Pictures_laid_while_more_are_queued_are_the_same_to_the_bit_as_on_one_core()
    {
        // Small pictures, then a large one that sets the other cores laying them all; then a shape of Skia's over
        // them, which must wait for that lay to end, and lines among the next pictures.
        AssertSameOnOneCore(chance => painter =>
        {
            for (var round = 0; round < 8; round++)
            {
                for (var i = 0; i < 11; i++)
                {
                    using var saved = painter.Save();
                    painter.Additive = i % 2 == 0;
                    painter.Translate(chance.InsideCircle(8));
                    painter.Rotate(chance.Range(0, 360));
                    // The last of the eleven is the large one, so ten small pictures come before
                    // it in each round.
                    painter.Scale(i == 10 ? chance.Range(10f, 14) : chance.Range(0.3f, 1.5f));
                    painter.Sprite(Square, Vector2.Zero, tint: new Color(chance.Range(0, 1f), 0.5f, 0.8f, 0.6f));
                    // Only odd rounds have lines, after pictures 0, 3, 6 and 9, so both unbroken
                    // runs of pictures and mixed ones are tried.
                    if (round % 2 == 1 && i % 3 == 0)
                        painter.Line(chance.InsideCircle(1), chance.InsideCircle(1), new Pen(new Color(1, 1, 0), 0.05f));
                }
                var corner = new Vector2(chance.Range(-10f, 2), chance.Range(-6f, 1));
                painter.FillRect(new Rect(corner, new Vector2(8, 5)), new Color(0.2f, 0.9f, 0.4f, 0.8f));
            }
        });
    }

    /// <summary>Draws a frame of 1280x720 with four cores and with one, the same chances each time.</summary>
    private static void AssertSameOnOneCore(Func<Chance, Action<Painter>> drawing)
    {
        var cores = RowBands.Cores;
        try
        {
            RowBands.Cores = 4;
            var banded = Frame();
            RowBands.Cores = 1;
            // Frame runs again here, after Cores has become 1; the frame from one core is the
            // reference.
            Assert.Equal(Frame(), banded);
        }
        finally
        {
            // Put back even when the comparison fails, or later tests would run with the changed
            // number.
            RowBands.Cores = cores;
        }

        byte[] Frame()
        {
            using var host = HeadlessHost.Empty(new HostOptions { Size = (1280, 720) });
            // The painting is made anew for each frame from the same seed, so both runs draw the
            // same shapes. A Chance shared by the two would carry on where the first had stopped.
            var draw = drawing(new Chance(3));
            Scenes.Spawn(new SceneObject("Heap") { Components = { new Drawing(painter => draw(painter)) } });
            using var target = new RasterTarget(1280, 720);
            target.DrawFrame();
            return target.ToPng();
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void What_is_drawn_later_lies_on_top_whether_a_picture_or_a_shape(bool pictureFirst)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (320, 180) });
        Scenes.Spawn(new SceneObject("Both")
        {
            Components =
            {
                new Drawing(painter =>
                {
                    if (pictureFirst)
                        painter.Sprite(Square, Vector2.Zero, scale: 0.05f, tint: Color.White);
                    painter.FillRect(new Rect(-1, -1, 2, 2), new Color(0, 0, 1));
                    if (!pictureFirst)
                        painter.Sprite(Square, Vector2.Zero, scale: 0.05f, tint: Color.White);
                }),
            },
        });
        using var target = new RasterTarget(320, 180);
        target.DrawFrame();

        var centre = target.PixelAt(160, 90);
        // Red tells the two apart, as the white picture and the blue shape both have full blue:
        // with the shape on top red is near 0, with the picture on top near 1.
        Assert.True(pictureFirst ? centre is { R: < 0.05f, B: > 0.95f } : centre.R > 0.95f, $"{centre}");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_row_is_worked_once_and_a_fault_reaches_the_caller_after_all_bands_end(bool started)
    {
        // An odd number of rows, so two or four bands cannot all be equal.
        var worked = new int[1001];
        // No row is -1, so nothing fails in this run.
        WorkAll(new CountedRows(worked, failAt: -1), worked.Length, started);
        Assert.All(worked, count => Assert.Equal(1, count));

        Array.Clear(worked);
        var fault = Assert.Throws<InvalidOperationException>(
            () => WorkAll(new CountedRows(worked, failAt: 700), worked.Length, started));
        Assert.IsType<ArithmeticException>(fault.InnerException);
        var done = worked.Sum();
        // A worker still busy after the fault was thrown would add to the counts during this wait
        // and change the sum.
        Thread.Sleep(50);
        Assert.Equal(done, worked.Sum());
        // The first and last rows are done, the failing one is not, and none is done twice. The
        // sum is left open, because rows after 700 in the same call to Work are skipped by the
        // throw.
        Assert.True(worked is [1, .., 1] && worked[700] == 0 && worked.All(count => count <= 1));

        // The workers take the next work as before.
        Array.Clear(worked);
        WorkAll(new CountedRows(worked, failAt: -1), worked.Length, started);
        Assert.All(worked, count => Assert.Equal(1, count));
    }

    /// <summary>
    /// Start takes a pointer to a static method, which can carry no state of its own, so the rows
    /// reach WorkStarted through this field.
    /// </summary>
    private static CountedRows _startedRows;

    /// <summary>Works the rows at once, or starts them on the other cores and then finishes them.</summary>
    private static unsafe void WorkAll(CountedRows rows, int count, bool started)
    {
        if (!started)
        {
            RowBands.Work(ref rows, count, long.MaxValue);
            return;
        }
        // Set before Start, since another core may call WorkStarted at once.
        _startedRows = rows;
        Assert.True(RowBands.Start(&WorkStarted, count, long.MaxValue));
        RowBands.Finish();
    }

    private static void WorkStarted(int from, int to) => _startedRows.Work(from, to);

    /// <summary>
    /// Copies of this struct share the one array, so what is counted through _startedRows shows in
    /// the test's own array.
    /// </summary>
    private readonly struct CountedRows(int[] worked, int failAt) : IRows
    {
        public void Work(int from, int to)
        {
            for (var row = from; row < to; row++)
            {
                // Thrown before the count, so the failing row stays at 0.
                if (row == failAt)
                    throw new ArithmeticException();
                // Two cores given the same row by mistake must leave a 2; with a plain increment
                // one of the counts could be lost and the mistake hidden.
                Interlocked.Increment(ref worked[row]);
            }
        }
    }
}
