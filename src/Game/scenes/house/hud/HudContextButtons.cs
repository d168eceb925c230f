using FiveDays.Game.Items;
using FiveDays.Game.Content;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The buttons that appear only when they can do something: take, open, drop, place, fire, spray,
/// remote, hide, the three hold buttons with their bars, the car's controls and the advert-paid
/// extras. Each one hides at the start; its holder stays shown, because the end of the day and the
/// hiding places show and hide the holders while the items show and hide the buttons. Prompts that
/// never show together share a place; the columns on the right (the hold buttons among them) stay
/// clear of the left side's controls down to a 4:3 window, and the bottom middle is left to the item in hand.
/// </summary>
public static class HudContextButtons
{
    private static readonly Color BarBack = new(0.1f, 0.08f, 0.07f, 0.7f);
    private static readonly Color BarFill = new(0.8f, 0.62f, 0.2f, 0.9f);

    public static HudButtons Build(House house)
    {
        var hud = HudKit.Of(house);
        var hidden = new List<GameObject>();
        GameObject Hidden(Component c)
        {
            hidden.Add(c.GameObject);
            return c.GameObject;
        }

        var pickUp = Hidden(hud.Button("pickUpButton", null, 990, 250, 120, 90, PickUp.TakeWords, KeyBindings.PickUp, HudIcons.Hand()));
        var ring = hud.Image("mittenRing", null, 620, 340, 40, 40, HudControls.Soft, HudIcons.Ring(64));
        Hidden(ring).GetComponent<Image>()!.RaycastTarget = false;
        var open = Hidden(hud.Button("openDoorButton", null, 990, 360, 120, 90, "Open", KeyBindings.Open));

        var drop = hud.Group("dropButtonHolder");
        var dropButton = Hidden(hud.Button("dropObjectButton", drop, 870, 40, 110, 80, "Drop", KeyBindings.Drop));
        var place = Hidden(hud.Button("placeObjectButton", null, 870, 140, 110, 80, "Place", KeyBindings.Place));

        var shoot = hud.Group("shootButtonHolder");
        var fire = Hidden(hud.Button("shootButton", shoot, 1130, 250, 130, 90, "Fire", KeyBindings.Fire));
        var arrow = Hidden(hud.Button("arrowButton", shoot, 1130, 250, 130, 90, "Shoot", KeyBindings.Fire));

        var spray = hud.Group("remoteAndSprayButtonParent");
        var sprayButton = Hidden(hud.Button("sprayButton", spray, 990, 470, 120, 80, "Spray", KeyBindings.Spray));
        var remote = Hidden(hud.Button("useRemoteButton", spray, 1130, 470, 130, 80, "Remote", KeyBindings.Remote));

        var beds = hud.Group("AllBedButtons");
        var hide = new[] { "bedButton1", "bedButton2", "bedButton3", "coffinButton1", "coffinButton2", "carButton" }
            .Select(name => Hidden(hud.Button(name, beds, 870, 250, 110, 90, "Hide", KeyBindings.Hide, HudIcons.Eye()))).ToArray();

        var trap = Hidden(hud.Button("trapButton", null, 1130, 360, 130, 90, "Pull free", KeyBindings.Hold));
        var trapRing = hud.Image("trapButtonUI", trap, 10, 10, 30, 30, HudKit.LabelColour, HudIcons.Ring(64));
        trapRing.RaycastTarget = false;
        var (trapBar, removeBar) = Bar(hud, "trapBar", "removeBar");
        Hidden(trapBar);
        var crank = Hidden(hud.Button("brunnsVevButton", null, 1130, 360, 130, 90, "Turn the crank", KeyBindings.Hold));
        var fill = Hidden(hud.Button("fillFuelButton", null, 1130, 360, 130, 90, "Fill the tank", KeyBindings.Hold));
        var (meter, fuel) = Bar(hud, "fillFuelMeter", "fillFuealBar");
        Hidden(meter);

        // The holder stays shown for the pause to cover; the car shows the one button the driver may press.
        var car = hud.Group("carControls");
        var start = Hidden(hud.Button("startButton", car, 990, 40, 130, 90, "Start", KeyBindings.StartCar));
        var forward = Hidden(hud.Button("forwardButton", car, 60, 200, 150, 100, "Forward", KeyBindings.CarForward));
        var reverse = Hidden(hud.Button("reverseButton", car, 60, 60, 150, 100, "Reverse", KeyBindings.CarReverse));

        var extras = hud.Group("diffButtons");
        Extra(hud, extras, "speedBoostButton", 600, "Run faster");
        Extra(hud, extras, "xRayButton", 520, "See through walls");
        hidden.Add(extras);

        foreach (var go in hidden) go.SetActive(false);
        return new HudButtons(pickUp, ring.GameObject, open, drop, dropButton, place, shoot, fire, arrow, spray, sprayButton, remote,
            beds, hide[0], hide[1], hide[2], hide[3], hide[4], hide[5], trap, trapRing.GameObject, trapBar.GameObject, removeBar.GameObject,
            crank, fill, meter.GameObject, fuel.GameObject, car, start, forward, reverse, extras);
    }

    /// <summary>A progress bar: a dark back with a fill image that starts empty.</summary>
    private static (Image Back, Image Fill) Bar(HudKit hud, string name, string fill)
    {
        var back = hud.Image(name, null, 490, 130, 300, 26, BarBack);
        back.RaycastTarget = false;
        var bar = hud.Image(fill, back.GameObject, 3, 3, 294, 20, BarFill);
        bar.Type = ImageType.Filled;
        bar.FillMethod = FillMethod.Horizontal;
        bar.FillAmount = 0;
        bar.RaycastTarget = false;
        return (back, bar);
    }

    /// <summary>A button that a rewarded video pays for: its label and the advert mark.</summary>
    private static void Extra(HudKit hud, GameObject parent, string name, float y, string label)
    {
        var button = hud.Image(name, parent, 20, y, 230, 60, HudKit.ButtonColour).GameObject;
        button.AddComponent<Button>();
        hud.Text("text", button, 10, 0, 170, 60, label, 20, TextAnchor.MiddleLeft);
        hud.Text("ADIcon", button, 180, 10, 40, 40, "AD", 16);
    }
}
