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

        Assert.Equal(Frame(together: false), Frame(together: true));

        byte[] Frame(bool together)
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
                        foreach (var (shape, at, size, yaw) in items)
                        {
                            batch.Add(shape, at, size, yaw, new Color(1, 0.7f, 0.4f, 0.8f));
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
            return target.ToPng();
        }
    }
}
