namespace FiveDays.Game.Scenes.Kit;

/// <summary>A hole in a wall: from and to along the wall (world units), bottom and top above the floor.</summary>
public readonly record struct Opening(float From, float To, float Bottom = 0f, float Top = 3.1f)
{
    /// <summary>A doorway of the house's standard size starting at that coordinate along the wall.</summary>
    public static Opening Door(float from, float width = 1.6f, float height = 3.1f) => new(from, from + width, 0f, height);

    /// <summary>A window: a hole with a sill.</summary>
    public static Opening Window(float from, float width, float sill, float height) => new(from, from + width, sill, sill + height);
}
