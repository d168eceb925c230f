namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// A carriable item: its stem (the hand model's name; the drop template is "new" + stem) and the
/// tag its world object carries.
/// </summary>
public sealed record CatalogueItem(string Stem, string Tag)
{
    /// <summary>A dropped teddy must be "Teddy(Clone)" like the one the day start makes, so its template is "Teddy".</summary>
    public string DropTemplate => Stem == "teddy" ? "Teddy" : "new" + Stem;
}
