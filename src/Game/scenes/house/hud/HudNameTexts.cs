using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>The name of the item the eye rests on, under the aiming dot; one text per item, all hidden at the start.</summary>
public sealed class HudNameTexts : IHouseArea
{
    public static readonly IReadOnlyList<(string Name, string Words)> Names =
    [
        ("AvbitarTongText", "Wire cutters"), ("hammerText", "Hammer"), ("safeKeyText", "Safe key"), ("HusnyckelText", "House key"),
        ("hangLockKeyText", "Padlock key"), ("padlockCodeText", "Padlock code"), ("CrossbowText", "Crossbow"),
        ("weaponKeyText", "Weapon cabinet key"), ("screwdriverText", "Screwdriver"), ("plankText", "Plank"), ("batteryText", "Battery"),
        ("tavelbitText", "Painting piece"), ("playhouseKeyText", "Playhouse key"), ("melonText", "Melon"), ("teddyText", "Teddy bear"),
        ("cogwheelText", "Cogwheel"), ("winchhandleText", "Crank handle"), ("ShotgunText", "Shotgun"), ("PartOfShotgunText", "Shotgun part"),
        ("carKeyText", "Car key"), ("EnginePartText", "Engine part"), ("CarBatteryText", "Car battery"), ("GasolineCanText", "Petrol can"),
        ("WrenchText", "Wrench"), ("SparkPlugText", "Spark plug"), ("MeatText", "Meat"), ("specialKeyText", "Special key"),
        ("bookText", "Book"), ("peppersprayText", "Pepper spray"), ("RemoteControlText", "Remote control"), ("BirdSeedText", "Bird seed"),
        ("freezeTrapText", "Freeze trap"), ("TranquilizerDartText", "Tranquilliser dart"), ("AmmoText", "Shotgun shells"),
    ];

    public void Build(House house)
    {
        var hud = HudKit.Of(house);
        var hidden = new List<GameObject>();
        foreach (var (name, words) in Names) hidden.Add(hud.Text(name, null, 440, 290, 400, 40, words, 24).GameObject);
        foreach (var go in hidden) go.SetActive(false);
    }
}
