using System.Numerics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// A carriable item: its stem (the hand model's name; the drop template is "new" + stem), the tag
/// its world object carries, its look (the thing lying in the house, the model in the hand and the
/// copy that falls are all drawn from it) and the name shown while the eye rests on it, if any.
/// </summary>
public sealed record CatalogueItem(string Stem, string Tag, ItemLook Look, ItemText? Text)
{
    /// <summary>A dropped teddy must be "Teddy(Clone)" like the one the day start makes, so its template is "Teddy".</summary>
    public string DropTemplate => Stem == "teddy" ? "Teddy" : "new" + Stem;

    /// <summary>The solid box round the look, origin at its bottom centre: what the pick-up ray hits.</summary>
    public Vector3 Box => Look.Box;
}
