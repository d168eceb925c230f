using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The models in the player's hand, each by the stem of the item it shows (one per catalogue item, then the
/// extras), and the weapons' own: the crossbow with its unloaded and loaded looks and its dart, the shotgun
/// with the model that plays its clips, and the cartridge.
/// </summary>
public sealed record HandParts(IReadOnlyDictionary<string, GameObject> Models)
{
    public GameObject Crossbow => Models["armborst"];
    public GameObject CrossbowUnloaded => Models["ArmborstOladdad"];
    public GameObject CrossbowLoaded => Models["Armborstladdad"];
    public GameObject Dart => Models["arrowArmborst"];
    public GameObject Shotgun => Models["oldShotgun"];
    public GameObject AnimatedShotgun => Models[HandModels.AnimatedShotgun];
    public GameObject Ammo => Models["ammo"];
}
