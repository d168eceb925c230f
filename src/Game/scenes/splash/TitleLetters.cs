namespace FiveDays.Game.Scenes.Splash;

/// <summary>
/// The blocky capitals the title is painted in: 5 x 7 cells per letter, one empty column between
/// letters. Only the letters of "FIVE DAYS" are drawn; anything else is a gap.
/// </summary>
public static class TitleLetters
{
    public const int Width = 5;
    public const int Height = 7;
    public const int Advance = Width + 1;

    private static readonly Dictionary<char, string[]> Glyphs = new()
    {
        ['F'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#...."],
        ['I'] = ["#####", "..#..", "..#..", "..#..", "..#..", "..#..", "#####"],
        ['V'] = ["#...#", "#...#", "#...#", "#...#", ".#.#.", ".#.#.", "..#.."],
        ['E'] = ["#####", "#....", "#....", "####.", "#....", "#....", "#####"],
        ['D'] = ["####.", "#...#", "#...#", "#...#", "#...#", "#...#", "####."],
        ['A'] = [".###.", "#...#", "#...#", "#####", "#...#", "#...#", "#...#"],
        ['Y'] = ["#...#", "#...#", ".#.#.", "..#..", "..#..", "..#..", "..#.."],
        ['S'] = [".####", "#....", "#....", ".###.", "....#", "....#", "####."],
    };

    /// <summary>How many cells wide the text is.</summary>
    public static int CellsWide(string text) => text.Length * Advance - 1;

    /// <summary>Whether the cell (column, row from the top) of the text is inked.</summary>
    public static bool Inked(string text, int column, int row)
    {
        if (column < 0 || row < 0 || row >= Height) return false;
        var index = column / Advance;
        var x = column % Advance;
        if (index >= text.Length || x >= Width) return false;
        return Glyphs.TryGetValue(text[index], out var glyph) && glyph[row][x] == '#';
    }
}
