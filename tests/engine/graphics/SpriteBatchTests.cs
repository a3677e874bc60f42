namespace Vorlax.Engine.Tests;

public class SpriteBatchTests
{
    /// <summary>
    /// A batch poses each item from the one before when they share a shape, a size and a turn; runs of items that
    /// share all but one of those must come out as each would alone.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Items_drawn_together_look_as_each_drawn_alone(bool snapSizes)
    {
        var chance = new Chance(11);
        var items = new List<(ParticleShape Shape, Vector2 At, float Size, float Yaw)>();
        for (var run = 0; run < 40; run++)
        {
            var (shape, size, yaw) = ((ParticleShape)(run % 4), chance.Range(0.1f, 1.5f), chance.Range(0, 360f));
            for (var i = 0; i < 4; i++)
            {
                items.Add((shape, chance.InsideCircle(6), size, yaw));
                (shape, size, yaw) = (run % 3) switch
                {
                    0 => (shape, size, yaw + 90),
                    1 => (shape, size * 1.3f, yaw),
                    _ => ((ParticleShape)((int)(shape + 1) % 4), size, yaw),
                };
            }
        }

        var colours = items.Select(_ => new Color(1, 0.7f, 0.4f, 0.8f)).ToList();
        Assert.Equal(Frame(items, colours, snapSizes, together: false), Frame(items, colours, snapSizes, together: true));
    }

    /// <summary>
    /// Items of a size and turn that came before in the batch are copied from the picture cached for it, which the
    /// batch looks up once: each must still land at its own place, in its own colour, as it would alone.
    /// </summary>
    [Fact]
    public void Items_of_a_pose_seen_before_are_copied_as_each_would_be_alone()
    {
        var chance = new Chance(23);

        // More poses than the batch keeps, in no order, so that poses come back both kept and forgotten.
        var poses = Enumerable.Range(0, 80).Select(i => ((ParticleShape)(i % 3), 0.2f + 0.02f * i, i % 2 * 30f))
            .ToList();
        var items = new List<(ParticleShape Shape, Vector2 At, float Size, float Yaw)>();
        var colours = new List<Color>();
        for (var i = 0; i < 400; i++)
        {
            var (shape, size, yaw) = i < 100 ? poses[i % 5] : chance.Pick(poses);
            items.Add((shape, chance.InsideCircle(6), size, yaw));
            colours.Add(new Color(chance.Value(), chance.Value(), 1, chance.Range(0.2f, 1)));
        }

        Assert.Equal(Frame(items, colours, true, together: false), Frame(items, colours, true, together: true));
    }

    /// <summary>The second of two frames, in which the cached pictures of the first are there to be copied.</summary>
    private static byte[] Frame(
        List<(ParticleShape Shape, Vector2 At, float Size, float Yaw)> items, List<Color> colours, bool snapSizes,
        bool together)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (640, 360) });
        var batch = new SpriteBatch { SnapSizes = snapSizes };
        Scenes.Spawn(new SceneObject("Batch")
        {
            Components =
            {
                new Drawing(painter =>
                {
                    painter.Rotate(17);
                    batch.Clear();
                    foreach (var ((shape, at, size, yaw), colour) in items.Zip(colours))
                    {
                        batch.Add(shape, at, size, yaw, colour);
                        if (together)
                            continue;
                        painter.Batch(batch);
                        batch.Clear();
                    }
                    painter.Batch(batch);
                }),
            },
        });
        using var target = new RasterTarget(640, 360);
        target.DrawFrame();
        target.DrawFrame();
        return target.ToPng();
    }
}
