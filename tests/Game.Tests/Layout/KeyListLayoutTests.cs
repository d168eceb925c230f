/*
 * Checks the geometry that KeyListLayout.For returns for a number of rows and a window size. No
 * game run is needed, as the layout is computed from numbers alone. One test uses the real key
 * bindings and estimates text widths; the other uses made-up row counts to force extra columns.
 */
using FiveDays.Desktop.UI;
using FiveDays.Platform.Input;
using FiveDays.Platform.UI;
using Xunit;

namespace FiveDays.Game.Tests.Layout;

public sealed class KeyListLayoutTests
{
    public static TheoryData<int, int> Windows => ScreenLayout.Windows;

    /// <summary>DejaVu Sans averages a little over half its height per character of these words.</summary>
    private const float EmsPerCharacter = 0.56f;

    [Theory]
    [MemberData(nameof(Windows))]
    public void Every_row_of_the_key_table_lies_inside_the_panel_inside_the_window_and_none_overlaps(int width, int height)
    {
        var rows = KeyBindings.Standard.All;
        var layout = KeyListLayout.For(rows.Count, width, height);
        Assert.True(Inside(layout.Panel, new ScreenRect(0, 0, width, height)), $"panel {layout.Panel}");
        for (var i = 0; i < rows.Count; i++)
        {
            // Cells and bindings are matched by index, so the layout must return its rows in the
            // order of the bindings.
            var cell = layout.Rows[i];
            Assert.True(Inside(cell, layout.Panel), $"row {i} {cell} outside {layout.Panel}");
            Assert.False(Overlap(cell, layout.Title), $"row {i} covers the title");
            for (var j = 0; j < i; j++) Assert.False(Overlap(cell, layout.Rows[j]), $"rows {j} and {i} overlap");
            // Twenty characters at text size 20 are taken as 20 * 0.56 * 20 = 224 pixels, which
            // must fit in what the key column leaves of the cell.
            var words = rows[i].Description.Length * EmsPerCharacter * layout.TextSize;
            Assert.True(words <= cell.Width - layout.KeyWidth, $"'{rows[i].Description}' is wider than its column at {width}x{height}");
        }
    }

    [Theory]
    [InlineData(25, 800, 600, 1)]
    [InlineData(60, 800, 600, 3)]
    [InlineData(60, 3840, 2160, 3)]
    public void Rows_that_do_not_fit_one_column_go_on_in_the_next(int rows, int width, int height, int columns)
    {
        var layout = KeyListLayout.For(rows, width, height);
        // Columns are counted by distinct left edges, which relies on all cells of a column having
        // exactly the same X.
        Assert.Equal(columns, layout.Rows.Select(r => r.X).Distinct().Count());
        Assert.All(layout.Rows, r => Assert.True(r.YMax <= layout.Panel.YMax && r.XMax <= width));
    }

    private static bool Inside(ScreenRect a, ScreenRect b) => a.X >= b.X && a.Y >= b.Y && a.XMax <= b.XMax + 0.01f && a.YMax <= b.YMax + 0.01f;

    /// <summary>
    /// The 0.01 slack keeps rounding from turning neighbours into overlaps: a row starting at
    /// 99.995 under one ending at 100 still passes.
    /// </summary>
    private static bool Overlap(ScreenRect a, ScreenRect b) =>
        a.X < b.XMax - 0.01f && b.X < a.XMax - 0.01f && a.Y < b.YMax - 0.01f && b.Y < a.YMax - 0.01f;
}
