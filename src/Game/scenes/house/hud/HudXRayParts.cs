using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>The x-ray button, its "AD" icon and the text that counts its free uses.</summary>
public sealed record HudXRayParts(GameObject Button, GameObject AdIcon, Text Uses);
