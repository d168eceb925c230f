/*
 * Checks the bench from three sides: the suite that gathers figures from registered providers, the
 * line each figure is printed as, and the percentile pick. A provider is registered under the
 * names it promises. Running the suite gives one figure for each entry of its fixed table, with a
 * value or with the reason there is none.
 */
using FiveDays.Desktop.Bench;
using FiveDays.Platform.Host;

namespace FiveDays.Game.Tests.CommandLine;

public class BenchSuiteTests
{
    private static BenchContext Context(string? scene = null) => new(scene, HasDisplay: false, Seed: 1, new Log());

    /// <summary>
    /// Single also fails when a name is missing or reported twice.
    /// </summary>
    private static BenchFigure Figure(IReadOnlyList<BenchFigure> figures, string name) => figures.Single(f => f.Name == name);

    [Fact]
    public void A_provider_fills_its_figures_and_the_rest_stay_null()
    {
        var suite = new BenchSuite();
        // The provider promises two names but returns one, so path_p99_us becomes "not measured".
        // raycast_us has no provider at all and gets the other reason, "not built yet".
        suite.Register(["path_p50_us", "path_p99_us"], c => [new BenchFigure("path_p50_us", 12.5, "us")]);

        var figures = suite.Run(Context());

        Assert.Equal(BenchSuite.Figures.Select(f => f.Name), figures.Select(f => f.Name));
        Assert.Equal(12.5, Figure(figures, "path_p50_us").Value);
        Assert.Equal("not measured", Figure(figures, "path_p99_us").Reason);
        Assert.Equal("not built yet", Figure(figures, "raycast_us").Reason);
    }

    [Fact]
    public void A_failing_provider_reports_its_figures_null_with_the_reason()
    {
        var suite = new BenchSuite();
        // The exception must stay inside the suite: its message becomes the reason and Run still
        // returns.
        suite.Register(["raycast_us"], c => throw new InvalidOperationException("no world"));

        var figure = Figure(suite.Run(Context()), "raycast_us");

        Assert.Null(figure.Value);
        Assert.Equal("failed: no world", figure.Reason);
    }

    [Fact]
    public void Scene_limits_the_run_to_that_scenes_figures()
    {
        // Records the scene of each provider call, so the last assert proves that draw_fps was
        // asked once and was given the scene.
        var asked = new List<string?>();
        var suite = new BenchSuite();
        suite.Register(["raycast_us"], c => [new BenchFigure("raycast_us", 1, "us")]);
        suite.Register(["draw_fps"], c =>
        {
            asked.Add(c.Scene);
            return [new BenchFigure("draw_fps", 60, "fps")];
        });

        var figures = suite.Run(Context("Menu"));

        Assert.Equal("measured in scene 'Scene' only", Figure(figures, "raycast_us").Reason);
        Assert.Equal(60, Figure(figures, "draw_fps").Value);
        Assert.Equal(["Menu"], asked);
    }

    [Fact]
    public void Only_figures_of_the_table_can_be_registered() =>
        Assert.Throws<ArgumentException>(() => new BenchSuite().Register(["fps"], c => []));

    /// <summary>
    /// Four significant digits are kept: 0.166333 gives 0.1663 and 48.4861 gives 48.49. Digits
    /// before the point are not dropped, so 22393.4 gives 22393 and not 22390. A null value is
    /// still printed, followed by its reason.
    /// </summary>
    [Theory]
    [InlineData(41.2, null, "{\"bench\":\"path_p99_us\",\"value\":41.2,\"unit\":\"us\"}")]
    [InlineData(null, "no display", "{\"bench\":\"path_p99_us\",\"value\":null,\"unit\":\"us\",\"reason\":\"no display\"}")]
    [InlineData(0.16633299999999995, null, "{\"bench\":\"path_p99_us\",\"value\":0.1663,\"unit\":\"us\"}")]
    [InlineData(48.4861, null, "{\"bench\":\"path_p99_us\",\"value\":48.49,\"unit\":\"us\"}")]
    [InlineData(2003.7, null, "{\"bench\":\"path_p99_us\",\"value\":2004,\"unit\":\"us\"}")]
    [InlineData(22393.4, null, "{\"bench\":\"path_p99_us\",\"value\":22393,\"unit\":\"us\"}")]
    [InlineData(0.0, null, "{\"bench\":\"path_p99_us\",\"value\":0,\"unit\":\"us\"}")]
    public void Lines_have_the_figure_format_rounded_to_four_digits(double? value, string? reason, string line) =>
        Assert.Equal(line, BenchLine.Format(new BenchFigure("path_p99_us", value, "us", reason)));

    /// <summary>
    /// Value is null here, yet no reason is printed, because Text takes the place of the value, in
    /// quotes.
    /// </summary>
    [Fact]
    public void A_figure_that_is_not_a_number_prints_its_text() =>
        Assert.Equal("{\"bench\":\"view_size\",\"value\":\"1024x576\",\"unit\":\"pixels\"}",
            BenchLine.Format(new BenchFigure("view_size", null, "pixels") { Text = "1024x576" }));

    /// <summary>
    /// The samples are passed unsorted and count as 1 to 5 in order. Share 0.5 picks the middle
    /// one, 3, and 0.99 picks 5 with no interpolation. The ends 0 and 1 stay inside the list.
    /// </summary>
    [Theory]
    [InlineData(0.5, 3)]
    [InlineData(0.99, 5)]
    [InlineData(0.0, 1)]
    [InlineData(1.0, 5)]
    public void Percentiles_pick_the_sample_at_their_share(double share, double expected) =>
        Assert.Equal(expected, Percentile.Of([5, 1, 4, 2, 3], share));
}
