using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The garage's volumes and set pieces: the car's door-line and back-wall sensors, the hiding spot
/// beside the driver's door, the escape cameras outside (Vorna watching from the yard on one) and the game-over set that watches the car.
/// </summary>
public static class GarageSets
{
    public static GarageSetParts Build(House house, Transform area)
    {
        var kit = house.Kit;
        var hidden = new List<GameObject>();

        var front = kit.Volume("carFrontSensor", area, new Vector3(28f, 1.2f, 14.75f), new Vector3(3.6f, 1.8f, 0.3f));
        var back = kit.Volume("carBackSensor", area, new Vector3(28f, 1.2f, 2.3f), new Vector3(3.6f, 1.8f, 0.3f));
        // Beyond the door line, so only the run through the brick wall tears the hood off.
        var hoodLoss = kit.Volume("motorhuvLoss", area, new Vector3(28f, 1.5f, 15.3f), new Vector3(4f, 1.6f, 0.4f));
        var idle = kit.Volume("inactivateButtons", area, new Vector3(28f, 1.4f, Car.StartZ), new Vector3(5.4f, 2.8f, 8.6f));
        var vornaStand = kit.Volume("vornaStandCarTrigger", area, new Vector3(25.7f, 1.4f, 8f), new Vector3(2f, 2.8f, 3f));
        kit.Volume("bedTrigger", area, new Vector3(25.6f, 1.4f, 8.2f), new Vector3(2.2f, 2.8f, 2.4f));
        var vornaSpot = kit.Point("cartargetTemp", area, new Vector3(25.7f, 0f, 8f));
        kit.Point("playerPosition", area, new Vector3(25.5f, 0f, 8.4f));
        var playerCarPos = kit.Point("PlayerCarPos", area, new Vector3(25.5f, 0f, 6.3f));
        var carStart = kit.Point("CarStartPos", area, Car.StartPose);
        kit.Volume("fadeBGsounds", area, new Vector3(30.8f, 1.5f, 1.6f), new Vector3(1.6f, 3f, 0.8f));
        kit.Volume("TriggerNightSoundLow", area, new Vector3(30.8f, 1.5f, 2.4f), new Vector3(1.6f, 3f, 0.6f));

        var (escapeCam, end) = EscapeCamera(kit, area, "escapeCam", new Vector3(33.5f, 2.6f, 24f));
        var (escapeCamNoVorna, endNoVorna) = EscapeCamera(kit, area, "escapeCamNoVorna", new Vector3(22.5f, 2.2f, 26f));
        hidden.Add(escapeCam);
        hidden.Add(escapeCamNoVorna);

        // Game over 3: the view from the garage door's inside, looking back at the car as it starts.
        var view = kit.Group("PlayerendScene3", area, new Vector3(28f, 2.4f, 14.3f), 180f);
        view.AddComponent<Camera>().FarClipPlane = 35f;
        hidden.Add(view);
        var sounds = new List<GameObject>();
        foreach (var name in new[] { "carEngineStart", "carEngineSound", "carCrashSound", "vornaLaughSound" })
        {
            var sound = kit.Group(name, area, Car.StartPose + new Vector3(0, 1f, 0));
            sound.AddComponent<AudioSource>().SpatialBlend = 1f;
            sounds.Add(sound);
        }
        kit.Group("placeObjectSound", area, new Vector3(24.6f, 1.2f, 10.5f)).AddComponent<AudioSource>();

        foreach (var go in hidden) go.SetActive(false);
        return new GarageSetParts(front, back, hoodLoss, idle, vornaStand, vornaSpot, playerCarPos, carStart, escapeCam, escapeCamNoVorna, [end, endNoVorna],
            new GarageGameOver(view, sounds[0], sounds[1], sounds[2], sounds[3]));
    }

    /// <summary>A camera outside the front, looking at the broken wall, and its ending with the closing caption.</summary>
    private static (GameObject Camera, EscapeEnding Ending) EscapeCamera(SceneKit kit, Transform area, string name, Vector3 at)
    {
        var cam = kit.Group(name, area, at);
        cam.Transform.LookAt(new Vector3(28f, 1.2f, 17f));
        cam.AddComponent<Camera>().FarClipPlane = 60f;
        var end = kit.Group("theEndCarEscape", cam.Transform);
        end.AddComponent<Canvas>();
        var text = kit.Group("theEndText", end.Transform);
        var caption = text.AddComponent<Text>();
        caption.Value = "You escaped!";
        caption.FontSize = 56;
        caption.Alignment = TextAnchor.MiddleCenter;
        RectTransform.Of(text).Stretch();
        if (name == "escapeCam") WatchingVorna(kit, cam);
        return (cam, new EscapeEnding(end, text));
    }

    /// <summary>Outside every level but Practise, Vorna stands in the yard and watches the car get away.</summary>
    private static void WatchingVorna(SceneKit kit, GameObject cam)
    {
        var figure = kit.Group("vornaWatchesCar", cam.Transform);
        figure.Transform.Position = new Vector3(31.9f, 0f, 18.2f);
        figure.Transform.Rotation = Maths.Euler(0, -100f, 0);
        VornaFigure.Build(kit, figure.Transform, VornaLook.Living());
    }
}
