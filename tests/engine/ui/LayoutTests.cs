/*
 * Lays out small widget trees in a headless window and compares the resulting rectangles with sums
 * done by hand. Show puts the widgets on a new canvas and steps once, since bounds are read after
 * a frame has laid them out; a later change needs its own step.
 */
namespace Vorlax.Engine.Tests;

public sealed class LayoutTests
{
    [Theory]
    [InlineData(1280, 720, 1180, 670)]
    [InlineData(1920, 1080, 1770, 1005)]
    [InlineData(1024, 768, 944, 728)]
    [InlineData(2560, 1080, 2410, 1005)]
    public void The_canvas_scales_and_grows_in_the_longer_direction(int width, int height, float x, float y)
    {
        using var host = HeadlessHost.Empty(new HostOptions { Size = (width, height) });
        var corner = new Widget { Anchor = Anchor.BottomRight, Size = new(80, 30), Margin = 20 };
        Show(host, corner, new SafeFrame().As(out var frame));

        // The scale is the smaller of width / 1280 and height / 720. At 1024 by 768 it is 0.8, so
        // the corner is at 1024 - 0.8 * 100 = 944 and 768 - 0.8 * 50 = 728.
        Assert.Equal(0, Vector2.Distance(new Vector2(x, y), corner.ScreenRect.Min), 0.01f);
        Assert.Equal(0, Vector2.Distance(new Vector2(width, height) / 2, frame.ScreenRect.Center), 0.01f);
    }

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_over_a_hidden_child()
    {
        using var host = HeadlessHost.Empty();
        Widget first = new() { Width = 100 }, second = new() { Grow = 1 }, third = new() { Grow = 2, Height = 20 };
        Show(host, new Row { Size = new(440, 60), Padding = 10, Spacing = 10, Children = { first, second, third } });
        // Inside the padding 420 remain; less 100 and two gaps of 10, that leaves 300, shared 1 to
        // 2. The third child's height of 20 is centred in 40.
        Assert.Equal(
            [new(10, 10, 100, 40), new(120, 10, 100, 40), new Rect(230, 20, 200, 20)],
            [first.Bounds, second.Bounds, third.Bounds]);

        second.Active = false;
        host.Step();
        // A hidden child gives up its gap as well: 420 - 100 - 10 = 310.
        Assert.Equal(new Rect(120, 20, 310, 20), third.Bounds);
    }

    [Fact]
    public void A_grid_fits_its_columns_and_gives_a_list_its_length()
    {
        using var host = HeadlessHost.Empty();
        var cells = Enumerable.Range(0, 7).Select(_ => new Widget()).ToList();
        var grid = new Grid { CellWidth = 100, CellHeight = 50, Spacing = 10, Children = { cells } };
        Show(host, new ScrollView { Size = new(350, 100), Children = { grid } }.As(out var list));

        // Three columns take 320 of 350 and a fourth would need 430, so the seventh cell opens the
        // third row at 2 * 60 = 120.
        Assert.Equal(new Rect(0, 120, 100, 50), cells[6].Bounds);
        // Three rows are 3 * 50 + 2 * 10 = 170 high, 70 more than the view.
        Assert.Equal(70, list.Range);
    }

    [Fact]
    public void Running_text_pushes_down_what_follows_and_a_single_line_shrinks()
    {
        using var host = HeadlessHost.Empty();
        var wrapped = new Label(WidgetSheets.LongText) { Typeface = Typeface.Sans, Wrap = true };
        var shrunk = new Label("A rather long caption");
        Show(host, new Column { Width = 250, Children = { wrapped, shrunk } });

        Assert.True(shrunk.Bounds.Y > 3 * wrapped.FontSize);
        Assert.Equal(wrapped.Bounds.Height, wrapped.TextRect.Height, 0.5f);
        // The lower bound guards against shrinking far more than the 250 wide column asks for.
        Assert.InRange(shrunk.TextRect.Width, 200, 251);
        Assert.Empty(host.AuditLayout());
    }

    [Fact]
    public void The_audit_finds_cut_texts_overlaps_and_what_leaves_the_window()
    {
        using var host = HeadlessHost.Empty();
        Show(
            host,
            new Label("Far too long for this") { Anchor = Anchor.TopLeft, Width = 40 },
            new Button("A") { Size = new(100) },
            new Button("B") { Size = new(100), Offset = new(50, 0) },
            new Button("C") { Size = new(100), Offset = new(640, 0) });

        // Offsets count from the centre of a 1280 wide canvas, so C is centred on the right edge
        // and hangs half out, while B covers half of A.
        Assert.Equal(
            ["\"Far too long for this\" is cut short", "C spills out of Canvas", "B overlaps A"], host.AuditLayout());
    }

    private static void Show(HeadlessHost host, params Widget[] widgets)
    {
        Scenes.Spawn(new Canvas { Children = { widgets } });
        host.Step();
    }
}
