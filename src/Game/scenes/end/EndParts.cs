using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.End;

/// <summary>
/// The endings' figures: Vorna walking out of the doorway (the group her walk moves and the figure that sways
/// inside it), the second ending's Vorna and her going, Vorna at home in the window, Vorna with the teddy, the
/// teddy on the porch and the apparition upstairs.
/// </summary>
public sealed record EndFigureParts(GameObject Vorna1, GameObject VornaAnim, GameObject Vorna2, GameObject Vorna2Gone,
    GameObject Vorna3Home, GameObject VornaGoneTeddy, GameObject Teddy, GameObject Quelith);

/// <summary>The ending's screen layer: the black fade, the two closing captions and the button back to the menu.</summary>
public sealed record EndCaptionParts(GameObject BlackScreen, GameObject TheEndText1, GameObject TheEndText2, GameObject MenuButton);
