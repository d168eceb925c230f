/*
 * Builds a fixed table of looks once, each pairing a hand-set box with a drawing function that
 * runs only when a caller invokes Draw with a LookParts. The drawing function then adds primitives
 * under that LookParts' parent, so the same look can be drawn again under another parent, and
 * drawing twice under one parent adds a second set. Colours come two ways: a palette name is
 * looked up in the kit of the LookParts being drawn, while the tints held here are shared static
 * materials. Box and drawing are separate numbers that nothing compares, so a change of shape has
 * to be carried into the box by hand. Variants such as keys, vases and cogwheels share one parts
 * method and differ only in the arguments their lambdas pass.
 */
using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// What every carriable thing looks like: its box and the primitives that draw it. The item
/// catalogue names one of these for each item, and the thing lying in the house, the model in the
/// hand and the copy that falls are all drawn from it, so a hammer is the same hammer on a shelf,
/// in the hand and on the floor. Each look lies along z (or stands, as a battery does) with its
/// origin at the bottom centre of its box; the hand models turn and place it in the hand.
/// </summary>
public static class ItemLooks
{
    /// <summary>
    /// These tints are Material objects rather than palette names, so they go through the Material
    /// overloads of LookParts and need no palette lookup when a look is drawn.
    /// </summary>
    private static readonly Material blueGlaze = Shapes.Tint("itemBlueGlaze", new Color(0.22f, 0.33f, 0.62f));
    private static readonly Material redGlaze = Shapes.Tint("itemRedGlaze", new Color(0.6f, 0.22f, 0.2f));
    private static readonly Material pinkKey = Shapes.Tint("itemPinkKey", new Color(0.8f, 0.45f, 0.55f));
    private static readonly Material melonRind = Shapes.Tint("itemMelonRind", new Color(0.2f, 0.42f, 0.14f));
    private static readonly Material melonStripe = Shapes.Tint("itemMelonStripe", new Color(0.1f, 0.24f, 0.08f));
    private static readonly Material meatRed = Shapes.Tint("itemMeat", new Color(0.55f, 0.1f, 0.1f));
    private static readonly Material ceramic = Shapes.Tint("itemCeramic", new Color(0.92f, 0.9f, 0.86f));
    private static readonly Material ice = Shapes.Tint("itemIce", new Color(0.55f, 0.8f, 0.95f));
    private static readonly Material sack = Shapes.Tint("itemSack", new Color(0.72f, 0.62f, 0.42f));
    private static readonly Material seed = Shapes.Tint("itemSeed", new Color(0.55f, 0.42f, 0.2f));
    private static readonly Material teddyFur = Shapes.Tint("itemTeddyFur", new Color(0.55f, 0.36f, 0.2f));
    private static readonly Material teddyMuzzle = Shapes.Tint("itemTeddyMuzzle", new Color(0.8f, 0.66f, 0.48f));
    /// <summary>
    /// Needs an entry for each painting piece: PaintingPieceParts indexes it by the piece number
    /// and again by that number plus two, wrapped at 4.
    /// </summary>
    private static readonly Material[] pieceColours =
    [
        Shapes.Tint("itemPieceA", new Color(0.55f, 0.25f, 0.2f)), Shapes.Tint("itemPieceB", new Color(0.25f, 0.4f, 0.3f)),
        Shapes.Tint("itemPieceC", new Color(0.3f, 0.3f, 0.5f)), Shapes.Tint("itemPieceD", new Color(0.6f, 0.5f, 0.25f)),
    ];

    public static readonly ItemLook WireCutters = new(new(0.26f, 0.06f, 0.5f), WireCuttersParts);
    public static readonly ItemLook Hammer = new(new(0.34f, 0.12f, 0.8f), HammerParts);
    /// <summary>
    /// The lambda binds the glaze to the shared vase shape, so both vases keep the same box and
    /// geometry and differ in colour alone.
    /// </summary>
    public static readonly ItemLook BlueVase = new(VaseBox, p => VaseParts(p, blueGlaze));
    public static readonly ItemLook RedVase = new(VaseBox, p => VaseParts(p, redGlaze));
    /// <summary>
    /// KeyParts takes a Material because one key uses a tint, so palette colours are resolved here
    /// with p[...] inside the lambda; that lookup needs the LookParts and cannot happen when the
    /// table is built.
    /// </summary>
    public static readonly ItemLook SafeKey = new(KeyBox, p => KeyParts(p, p[Palette.Metal], 2));
    /// <summary>
    /// The size argument scales the drawing only; the box stays whatever is passed beside it.
    /// </summary>
    public static readonly ItemLook HouseKey = new(KeyBox, p => KeyParts(p, p[Palette.Brass], 3, size: 1.15f));
    public static readonly ItemLook PadlockKey = new(new(0.12f, 0.04f, 0.3f), p => KeyParts(p, p[Palette.Metal], 1, size: 0.75f));
    public static readonly ItemLook WeaponKey = new(KeyBox, p => KeyParts(p, p[Palette.Rust], 2));
    public static readonly ItemLook PlayhouseKey = new(new(0.2f, 0.06f, 0.4f), p => KeyParts(p, pinkKey, 1));
    public static readonly ItemLook SpecialKey = new(new(0.24f, 0.06f, 0.62f), SpecialKeyParts);
    public static readonly ItemLook CarKey = new(new(0.2f, 0.06f, 0.4f), CarKeyParts);
    public static readonly ItemLook CodeNote = new(NoteBox, p => NoteParts(p, digits: true));
    public static readonly ItemLook Note = new(NoteBox, p => NoteParts(p, digits: false));
    public static readonly ItemLook Crossbow = new(CrossbowBox, p => CrossbowParts(p, loaded: false));
    public static readonly ItemLook LoadedCrossbow = new(CrossbowBox, p => CrossbowParts(p, loaded: true));
    public static readonly ItemLook Arrow = new(new(0.1f, 0.06f, 0.7f), ArrowParts);
    public static readonly ItemLook Screwdriver = new(new(0.1f, 0.1f, 0.55f), ScrewdriverParts);
    public static readonly ItemLook Plank = new(new(0.34f, 0.08f, 2.2f), PlankParts);
    public static readonly ItemLook Battery = new(new(0.14f, 0.32f, 0.14f), BatteryParts);
    /// <summary>
    /// Each Select call has its own i, so the four lambdas keep 0, 1, 2 and 3 for when they are
    /// drawn later. The spread fills the array at once, and an item's position in it is also its
    /// colour index.
    /// </summary>
    public static readonly ItemLook[] PaintingPieces = [.. Enumerable.Range(0, 4).Select(i => new ItemLook(new(0.5f, 0.05f, 0.4f), p => PaintingPieceParts(p, i)))];
    public static readonly ItemLook Melon = new(new(0.5f, 0.42f, 0.5f), MelonParts);
    public static readonly ItemLook Teddy = new(new(0.6f, 0.85f, 0.5f), TeddyParts);
    /// <summary>
    /// The box side is 2.4 radii because a tooth is centred 1.05 radii out and is 0.3 deep,
    /// reaching 1.05 + 0.15 = 1.2 radii. For 0.18 that is a reach of 0.216 and a side of 0.432.
    /// </summary>
    public static readonly ItemLook LargeCogwheel = Cogwheel(0.18f, 10);
    public static readonly ItemLook SmallCogwheel = Cogwheel(0.12f, 8);
    public static readonly ItemLook Crank = new(new(0.5f, 0.1f, 0.7f), CrankParts);
    public static readonly ItemLook Shotgun = new(new(0.25f, 0.15f, 1.6f), ShotgunParts);
    public static readonly ItemLook ShotgunBarrels = new(new(0.14f, 0.14f, 0.65f), BarrelsParts);
    public static readonly ItemLook ShotgunStock = new(new(0.16f, 0.25f, 0.8f), StockParts);
    public static readonly ItemLook ShotgunAction = new(new(0.2f, 0.2f, 0.45f), ActionParts);
    public static readonly ItemLook EnginePart = new(new(0.9f, 0.25f, 0.45f), EnginePartParts);
    public static readonly ItemLook CarBattery = new(new(0.6f, 0.4f, 0.4f), CarBatteryParts);
    public static readonly ItemLook Gascan = new(new(0.3f, 0.7f, 0.55f), GascanParts);
    public static readonly ItemLook Wrench = new(new(0.22f, 0.05f, 0.7f), WrenchParts);
    public static readonly ItemLook SparkPlug = new(new(0.12f, 0.12f, 0.3f), SparkPlugParts);
    public static readonly ItemLook Meat = new(new(0.5f, 0.16f, 0.36f), MeatParts);
    public static readonly ItemLook Book = new(new(0.45f, 0.13f, 0.62f), BookParts);
    public static readonly ItemLook PepperSpray = new(new(0.12f, 0.38f, 0.12f), PepperSprayParts);
    public static readonly ItemLook Remote = new(new(0.16f, 0.06f, 0.4f), RemoteParts);
    public static readonly ItemLook BirdSeed = new(new(0.36f, 0.5f, 0.22f), BirdSeedParts);
    public static readonly ItemLook FreezeTrap = new(new(0.5f, 0.42f, 0.5f), FreezeTrapParts);
    public static readonly ItemLook Cartridge = new(new(0.08f, 0.2f, 0.08f), CartridgeParts);

    /// <summary>
    /// These shared boxes are properties, not fields, because static fields are initialised in
    /// textual order: a field down here would still be zero when the looks above read it.
    /// </summary>
    private static Vector3 VaseBox => new(0.34f, 0.6f, 0.34f);
    private static Vector3 KeyBox => new(0.16f, 0.05f, 0.4f);
    private static Vector3 NoteBox => new(0.4f, 0.03f, 0.3f);
    private static Vector3 CrossbowBox => new(1.0f, 0.15f, 1.1f);

    /// <summary>A toothed wheel lying flat; its box holds the teeth.</summary>
    private static ItemLook Cogwheel(float radius, int teeth) => new(new(radius * 2.4f, 0.08f, radius * 2.4f), p => CogwheelParts(p, radius, teeth));

    private static void WireCuttersParts(LookParts p)
    {
        // Opposite yaws of 8 degrees splay the handles: their centre lines are about 0.08 apart at
        // the front, where they meet the pivot, and about 0.16 apart at the back.
        p.Box(new(-0.06f, 0.03f, -0.08f), new(0.05f, 0.05f, 0.32f), Palette.Red, new(0, 8, 0));
        p.Box(new(0.06f, 0.03f, -0.08f), new(0.05f, 0.05f, 0.32f), Palette.Red, new(0, -8, 0));
        p.Box(new(0, 0.03f, 0.15f), new(0.09f, 0.05f, 0.18f), Palette.Metal);
        // The pivot is 0.06 high against the 0.05 of the metal and handles, so it shows 0.005
        // above and below them instead of being buried.
        p.Cylinder(new(0, 0.03f, 0.07f), 0.03f, 0.06f, Palette.Black);
    }

    private static void HammerParts(LookParts p)
    {
        p.Box(new(0, 0.05f, -0.06f), new(0.07f, 0.07f, 0.68f), Palette.Wood);
        // The head starts at z 0.265 and the handle ends at 0.28, so the two overlap and no gap
        // shows between them.
        p.Box(new(0, 0.06f, 0.32f), new(0.34f, 0.11f, 0.11f), Palette.Metal);
        p.Box(new(-0.2f, 0.06f, 0.32f), new(0.08f, 0.08f, 0.08f), Palette.Metal, new(0, 0, 20));
    }

    private static void VaseParts(LookParts p, Material glaze)
    {
        // The scale stretches the ball upward only: 0.17 times 1.2 gives a half height of about
        // 0.204, so the belly ends near y 0.4, inside the neck that starts at 0.34.
        p.Ball(new(0, 0.2f, 0), 0.17f, glaze, new(1, 1.2f, 1));
        p.Cylinder(new(0, 0.45f, 0), 0.08f, 0.22f, glaze);
        p.Cylinder(new(0, 0.57f, 0), 0.11f, 0.04f, glaze);
        // The band's radius is slightly more than the belly's 0.17; at or below the belly's own
        // radius at this height it would vanish inside the glaze.
        p.Cylinder(new(0, 0.25f, 0), 0.175f, 0.05f, Palette.Brass);
    }

    /// <summary>A bow (ring), a shank and a bit with teeth, at a size (large keys are old door keys, small ones a padlock's).</summary>
    private static void KeyParts(LookParts p, Material metal, int teeth, float size = 1f)
    {
        // Only the bow and the distances along z scale with k. Thickness, shank width and the size
        // of a tooth stay fixed, so a small key gets shorter without becoming too thin to see.
        var k = size;
        p.Cylinder(new(0, 0.02f, -0.12f * k), 0.08f * k, 0.03f, metal);
        // There is no real hole in the bow: this black disc tops out at 0.0425, above the metal's
        // 0.035, and reads as one from above.
        p.Cylinder(new(0, 0.025f, -0.12f * k), 0.04f * k, 0.035f, p[Palette.Black]);
        p.Box(new(0, 0.02f, 0.05f * k), new(0.035f, 0.03f, 0.26f * k), metal);
        // Teeth are laid from the tip backward, at z 0.16, 0.11 and 0.06 for three teeth at size
        // 1. Each is 0.03 long, which leaves 0.02 between them, and its inner edge at x 0.015 sits
        // inside the shank's 0.0175 so it looks joined.
        for (var i = 0; i < teeth; i++) p.Box(new(0.035f, 0.02f, (0.16f - i * 0.05f) * k), new(0.04f, 0.03f, 0.03f), metal);
    }

    private static void SpecialKeyParts(LookParts p)
    {
        // Draws the same key as HouseKey, with the same teeth and size, and then adds to it; a
        // change to KeyParts therefore shows here too.
        KeyParts(p, p[Palette.Brass], 3, size: 1.15f);
        p.Ball(new(0, 0.03f, -0.14f), 0.03f, Palette.Red);
        p.Box(new(0, 0.02f, 0.28f), new(0.12f, 0.03f, 0.05f), Palette.Brass);
    }

    private static void CarKeyParts(LookParts p)
    {
        p.Box(new(0, 0.025f, -0.1f), new(0.12f, 0.05f, 0.16f), Palette.Black);
        // The blade begins at z -0.03, just inside the grip that ends at -0.02, so they join
        // without a seam.
        p.Box(new(0, 0.02f, 0.08f), new(0.03f, 0.02f, 0.22f), Palette.Metal);
        p.Cylinder(new(0, 0.02f, -0.22f), 0.04f, 0.015f, Palette.Metal);
    }

    private static void NoteParts(LookParts p, bool digits)
    {
        // The sheet's top is at 0.01, exactly where the marks below begin (centre 0.012, height
        // 0.004). Making the paper thicker without raising the marks would swallow them.
        p.Box(new(0, 0.005f, 0), new(0.4f, 0.01f, 0.3f), Palette.Paper);
        if (digits)
        {
            // Four upright marks stand for digits at x -0.12, -0.04, 0.04 and 0.12; they are plain
            // bars, so the look does not carry the code itself.
            for (var i = 0; i < 4; i++) p.Box(new(-0.12f + i * 0.08f, 0.012f, 0), new(0.04f, 0.004f, 0.09f), Palette.Red);
            return;
        }
        // Odd rows shift 0.02 to the left so the four lines look like uneven writing; the rows run
        // from z 0.09 down to -0.09 in steps of 0.06.
        for (var i = 0; i < 4; i++) p.Box(new(-0.02f * (i % 2), 0.012f, 0.09f - i * 0.06f), new(0.3f, 0.004f, 0.02f), Palette.Black);
    }

    /// <summary>
    /// The flag adds one part and moves nothing else, so the loaded and unloaded looks line up when
    /// one replaces the other.
    /// </summary>
    private static void CrossbowParts(LookParts p, bool loaded)
    {
        p.Box(new(0, 0.07f, -0.1f), new(0.12f, 0.1f, 0.95f), Palette.DarkWood);
        p.Box(new(0, 0.02f, -0.42f), new(0.1f, 0.14f, 0.22f), Palette.DarkWood, new(20, 0, 0));
        p.Box(new(0, 0.08f, 0.36f), new(1.0f, 0.06f, 0.08f), Palette.Metal, new(0, 0, 0));
        // The string is two straight pieces, mirrored. Turned by 42 degrees, this one runs from
        // about x -0.47 near the bow's tip back to about x -0.07 beside the stock, and with its
        // twin makes a V.
        p.Box(new(-0.27f, 0.08f, 0.1f), new(0.015f, 0.015f, 0.6f), Palette.White, new(0, -42, 0));
        p.Box(new(0.27f, 0.08f, 0.1f), new(0.015f, 0.015f, 0.6f), Palette.White, new(0, 42, 0));
        // The shaft's underside is at 0.1275, clear of the stock's top at 0.12 and the bow's at
        // 0.11. It is a plain shaft and does not go through ArrowParts, so changes to the arrow do
        // not reach it.
        if (loaded) p.Box(new(0, 0.14f, 0.1f), new(0.025f, 0.025f, 0.7f), Palette.PaleWood);
    }

    private static void ArrowParts(LookParts p)
    {
        p.Box(new(0, 0.025f, 0), new(0.025f, 0.025f, 0.62f), Palette.PaleWood);
        p.Box(new(0, 0.025f, 0.33f), new(0.05f, 0.04f, 0.08f), Palette.Metal);
        // Two thin vanes share one centre, one flat and one upright, so the tail shows a cross
        // from behind and is visible from above and from the side.
        p.Box(new(0, 0.035f, -0.28f), new(0.09f, 0.005f, 0.1f), Palette.Red);
        p.Box(new(0, 0.035f, -0.28f), new(0.005f, 0.06f, 0.1f), Palette.Red);
    }

    private static void ScrewdriverParts(LookParts p)
    {
        // Cylinders stand along y by default; the 90 degree turn about x lays this one along z, so
        // its height of 0.22 becomes the handle's length.
        p.Cylinder(new(0, 0.05f, -0.14f), 0.045f, 0.22f, Palette.Red, new(90, 0, 0));
        p.Box(new(0, 0.05f, 0.12f), new(0.025f, 0.025f, 0.32f), Palette.Metal);
    }

    private static void PlankParts(LookParts p)
    {
        // The board has exactly the size given as Plank's box, so the two should change together;
        // the nail heads below stand 0.01 above its top.
        p.Box(new(0, 0.04f, 0), new(0.34f, 0.08f, 2.2f), Palette.Wood);
        p.Box(new(0.1f, 0.085f, 0.9f), new(0.03f, 0.01f, 0.03f), Palette.Metal);
        p.Box(new(-0.1f, 0.085f, -0.9f), new(0.03f, 0.01f, 0.03f), Palette.Metal);
    }

    private static void BatteryParts(LookParts p)
    {
        p.Cylinder(new(0, 0.14f, 0), 0.07f, 0.28f, Palette.Black);
        // The band is 0.002 wider than the casing, which keeps the two surfaces from coinciding
        // and flickering.
        p.Cylinder(new(0, 0.22f, 0), 0.072f, 0.1f, Palette.Brass);
        p.Cylinder(new(0, 0.3f, 0), 0.025f, 0.04f, Palette.Metal);
    }

    private static void PaintingPieceParts(LookParts p, int index)
    {
        p.Box(new(0, 0.01f, 0), new(0.5f, 0.02f, 0.4f), Palette.Brass);
        // An index outside 0 to 3 throws here, since the array is read without wrapping; the
        // PaintingPieces table passes only 0 to 3.
        p.Box(new(0, 0.025f, 0), new(0.42f, 0.01f, 0.32f), pieceColours[index]);
        // The blob moves across the canvas with the index (x -0.09, -0.03, 0.03, 0.09) and takes
        // the colour two places on, so piece 3 uses colour 1 and never its own background. Scaling
        // y by 0.1 flattens it to a daub.
        p.Ball(new(0.06f * (index - 1.5f), 0.03f, 0.02f), 0.07f, pieceColours[(index + 2) % 4], new(1, 0.1f, 1));
    }

    private static void MelonParts(LookParts p)
    {
        // Squashing by 0.84 gives a half height of 0.25 times 0.84 = 0.21, equal to the centre's
        // height, so the melon rests on y 0 and its top meets the box's 0.42.
        p.Ball(new(0, 0.21f, 0), 0.25f, melonRind, new(1, 0.84f, 1));
        // A stripe is a whole ellipsoid around the same centre and shows only where it pokes out
        // of the rind, which is why its radius and y scale are a touch larger than the rind's 0.25
        // and 0.84.
        for (var i = 0; i < 3; i++) p.Ball(new(0, 0.21f, 0), 0.252f, melonStripe, new(0.25f + i * 0.35f, 0.85f, 1));
        p.Box(new(0, 0.42f, 0), new(0.03f, 0.04f, 0.03f), Palette.Wood);
    }

    private static void TeddyParts(LookParts p)
    {
        p.Ball(new(0, 0.28f, 0), 0.22f, teddyFur);
        p.Ball(new(0, 0.6f, 0), 0.17f, teddyFur);
        p.Ball(new(-0.12f, 0.74f, 0), 0.06f, teddyFur);
        p.Ball(new(0.12f, 0.74f, 0), 0.06f, teddyFur);
        // Muzzle and eyes sit at positive z, which makes that side the face; the eyes' centres lie
        // just inside the head's 0.17 radius, so they bulge out instead of floating.
        p.Ball(new(0, 0.56f, 0.15f), 0.06f, teddyMuzzle);
        p.Ball(new(-0.06f, 0.64f, 0.15f), 0.022f, Palette.Black);
        p.Ball(new(0.06f, 0.64f, 0.15f), 0.022f, Palette.Black);
        p.Ball(new(-0.24f, 0.34f, 0.04f), 0.08f, teddyFur);
        p.Ball(new(0.24f, 0.34f, 0.04f), 0.08f, teddyFur);
        p.Ball(new(-0.12f, 0.08f, 0.12f), 0.09f, teddyFur);
        p.Ball(new(0.12f, 0.08f, 0.12f), 0.09f, teddyFur);
        p.Box(new(0, 0.47f, 0.13f), new(0.16f, 0.04f, 0.04f), Palette.Red);
    }

    private static void CogwheelParts(LookParts p, float radius, int teeth)
    {
        p.Cylinder(new(0, 0.04f, 0), radius, 0.07f, Palette.Brass);
        // The hub is 0.01 taller than the wheel and shares its centre, so it shows on both flat
        // faces.
        p.Cylinder(new(0, 0.04f, 0), radius * 0.3f, 0.08f, Palette.Black);
        for (var i = 0; i < teeth; i++)
        {
            // The float 360 keeps the division from truncating: 8 teeth give steps of 45 degrees
            // and 10 teeth give 36.
            var angle = 360f * i / teeth;
            // Turns a point on the +z rim round the vertical axis, and the tooth is given the same
            // yaw so it faces outward. For radius 0.12 the tooth at 45 degrees lands at about x
            // 0.089, z 0.089.
            var d = Maths.Rotate(Maths.Euler(0, angle, 0), new Vector3(0, 0, radius * 1.05f));
            p.Box(d + new Vector3(0, 0.04f, 0), new(radius * 0.3f, 0.07f, radius * 0.3f), Palette.Brass, new(0, angle, 0));
        }
    }

    private static void CrankParts(LookParts p)
    {
        p.Box(new(0, 0.04f, 0), new(0.06f, 0.06f, 0.7f), Palette.Rust);
        // The side arm starts at x 0 and ends at the same z 0.35 as the long bar, forming a flush
        // corner; the wooden grip stands near its far end.
        p.Box(new(0.2f, 0.04f, 0.32f), new(0.4f, 0.06f, 0.06f), Palette.Rust);
        p.Cylinder(new(0.38f, 0.05f, 0.32f), 0.05f, 0.12f, Palette.Wood);
        p.Box(new(0, 0.04f, -0.34f), new(0.1f, 0.08f, 0.1f), Palette.Rust);
    }

    /// <summary>A side-by-side shotgun; its barrels hang on a hinge child "Barrels" so the loading clips can break it open.</summary>
    private static void ShotgunParts(LookParts p)
    {
        p.Box(new(0, 0.1f, -0.6f), new(0.1f, 0.14f, 0.5f), Palette.DarkWood, new(-8, 0, 0));
        p.Box(new(0, 0.14f, -0.25f), new(0.08f, 0.08f, 0.25f), Palette.DarkWood);
        p.Box(new(0, 0.15f, -0.05f), new(0.12f, 0.12f, 0.2f), Palette.Metal);
        p.Box(new(0, 0.08f, -0.08f), new(0.02f, 0.06f, 0.08f), Palette.Black);
        // Positions drawn through the returned LookParts are relative to this hinge point, at the
        // front face of the metal body. A part meant to swing with the barrels must be drawn
        // through it, not through p, or it stays behind when the hinge turns.
        var barrels = p.Child("Barrels", new(0, 0.17f, 0.05f));
        // The tube is 0.85 long and centred 0.42 ahead of the hinge, so its back end lies almost
        // on the hinge line and turns there without sweeping through the body.
        barrels.Cylinder(new(-0.03f, 0, 0.42f), 0.032f, 0.85f, Palette.Metal, new(90, 0, 0));
        barrels.Cylinder(new(0.03f, 0, 0.42f), 0.032f, 0.85f, Palette.Metal, new(90, 0, 0));
        barrels.Box(new(0, -0.04f, 0.3f), new(0.08f, 0.04f, 0.4f), Palette.DarkWood);
    }

    private static void BarrelsParts(LookParts p)
    {
        // As a loose item the barrels are centred on their own origin and need no hinge child. Two
        // radii of 0.035 at x 0.035 either side touch in the middle and fill the box's width of
        // 0.14.
        p.Cylinder(new(-0.035f, 0.06f, 0), 0.035f, 0.65f, Palette.Metal, new(90, 0, 0));
        p.Cylinder(new(0.035f, 0.06f, 0), 0.035f, 0.65f, Palette.Metal, new(90, 0, 0));
        p.Box(new(0, 0.03f, -0.15f), new(0.1f, 0.05f, 0.3f), Palette.DarkWood);
    }

    private static void StockParts(LookParts p)
    {
        p.Box(new(0, 0.09f, 0.15f), new(0.1f, 0.12f, 0.5f), Palette.DarkWood);
        // The negative pitch lowers the rear end, giving the butt its drop away from the straight
        // front piece.
        p.Box(new(0, 0.13f, -0.25f), new(0.14f, 0.24f, 0.3f), Palette.DarkWood, new(-10, 0, 0));
        p.Box(new(0, 0.13f, -0.41f), new(0.15f, 0.25f, 0.03f), Palette.Black);
    }

    private static void ActionParts(LookParts p)
    {
        p.Box(new(0, 0.09f, 0), new(0.18f, 0.16f, 0.4f), Palette.Metal);
        p.Box(new(0, 0.03f, -0.1f), new(0.03f, 0.08f, 0.12f), Palette.Black);
        p.Cylinder(new(0, 0.19f, -0.12f), 0.02f, 0.06f, Palette.Black);
    }

    private static void EnginePartParts(LookParts p)
    {
        p.Box(new(0, 0.09f, 0), new(0.9f, 0.18f, 0.45f), Palette.Metal);
        // Four ribs at x -0.33, -0.11, 0.11 and 0.33 rest on the block's top at 0.18; their
        // heights have to follow if the block's height changes.
        for (var i = 0; i < 4; i++) p.Box(new(-0.33f + i * 0.22f, 0.205f, 0), new(0.1f, 0.05f, 0.38f), Palette.Rust);
        for (var i = 0; i < 3; i++) p.Cylinder(new(-0.28f + i * 0.28f, 0.2f, 0.17f), 0.025f, 0.06f, Palette.Black);
    }

    private static void CarBatteryParts(LookParts p)
    {
        p.Box(new(0, 0.17f, 0), new(0.58f, 0.34f, 0.38f), Palette.Black);
        p.Box(new(0, 0.35f, 0), new(0.54f, 0.02f, 0.34f), Palette.Metal);
        // The terminals have the same shape and differ only in colour; their tops at 0.4 set the
        // height of CarBattery's box.
        p.Cylinder(new(-0.2f, 0.38f, 0), 0.035f, 0.04f, Palette.Red);
        p.Cylinder(new(0.2f, 0.38f, 0), 0.035f, 0.04f, Palette.Metal);
    }

    private static void GascanParts(LookParts p)
    {
        p.Box(new(0, 0.26f, 0), new(0.22f, 0.52f, 0.46f), Palette.Red);
        p.Box(new(0, 0.56f, -0.08f), new(0.05f, 0.06f, 0.26f), Palette.Red);
        p.Cylinder(new(0, 0.57f, 0.17f), 0.035f, 0.14f, Palette.Black, new(-35, 0, 0));
        // The band is wider than the can but shorter along z, so it shows only on the two sides
        // and stays buried at front and back.
        p.Box(new(0, 0.26f, 0), new(0.225f, 0.06f, 0.4f), Palette.Black);
    }

    private static void WrenchParts(LookParts p)
    {
        p.Box(new(0, 0.02f, 0), new(0.06f, 0.03f, 0.46f), Palette.Metal);
        // Both jaws come from one body of code: the sign of end turns each offset outward or
        // inward. For 0.26 the prongs centre on 0.28 and the bridge on 0.24; for -0.26 the same
        // numbers are negated.
        foreach (var end in new[] { -0.26f, 0.26f })
        {
            p.Box(new(-0.045f, 0.02f, end + Math.Sign(end) * 0.02f), new(0.03f, 0.03f, 0.1f), Palette.Metal);
            p.Box(new(0.045f, 0.02f, end + Math.Sign(end) * 0.02f), new(0.03f, 0.03f, 0.1f), Palette.Metal);
            // The bridge reaches back to 0.22 and the shaft ends at 0.23, so they overlap; the
            // open space between the prongs is 0.06 wide.
            p.Box(new(0, 0.02f, end - Math.Sign(end) * 0.02f), new(0.12f, 0.03f, 0.04f), Palette.Metal);
        }
    }

    private static void SparkPlugParts(LookParts p)
    {
        // The parts are laid end to end along z, so lengthening one means moving its neighbours:
        // the ceramic ends at 0, the collar runs to 0.06 and the tip to 0.14.
        p.Cylinder(new(0, 0.04f, -0.07f), 0.03f, 0.14f, ceramic, new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, 0.03f), 0.04f, 0.06f, p[Palette.Metal], new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, 0.1f), 0.022f, 0.08f, p[Palette.Metal], new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, -0.15f), 0.012f, 0.03f, p[Palette.Metal], new(90, 0, 0));
    }

    private static void MeatParts(LookParts p)
    {
        p.Ball(new(-0.04f, 0.08f, 0), 0.2f, meatRed, new(1.05f, 0.4f, 0.85f));
        // Turned 90 degrees about z, the bone lies along x from 0.1 to 0.24; the meat ends at
        // about 0.17, so roughly half of it is buried and it seems to grow out of the flesh.
        p.Cylinder(new(0.17f, 0.07f, 0), 0.03f, 0.14f, ceramic, new(0, 0, 90));
        p.Ball(new(0.22f, 0.07f, 0), 0.04f, ceramic);
    }

    private static void BookParts(LookParts p)
    {
        p.Box(new(0, 0.065f, 0), new(0.45f, 0.13f, 0.62f), Palette.FabricRed);
        // The cover is a solid block, so the pages show only where they pass it: shifted by 0.02,
        // they stick out 0.01 on the +x side and stay hidden at the spine and both ends.
        p.Box(new(0.02f, 0.065f, 0), new(0.43f, 0.1f, 0.6f), Palette.Paper);
        p.Box(new(-0.1f, 0.131f, 0.1f), new(0.16f, 0.003f, 0.04f), Palette.Brass);
    }

    private static void PepperSprayParts(LookParts p)
    {
        p.Cylinder(new(0, 0.15f, 0), 0.055f, 0.3f, Palette.Red);
        p.Box(new(0, 0.33f, 0.01f), new(0.06f, 0.06f, 0.09f), Palette.Black);
        // The label is a flat plate whose face at z 0.057 clears the can's radius of 0.055 by
        // 0.002.
        p.Box(new(0, 0.15f, 0.052f), new(0.07f, 0.12f, 0.01f), Palette.White);
    }

    private static void RemoteParts(LookParts p)
    {
        p.Box(new(0, 0.025f, 0), new(0.16f, 0.05f, 0.4f), Palette.Black);
        p.Box(new(0, 0.055f, 0.1f), new(0.06f, 0.02f, 0.06f), Palette.Red);
        // The aerial starts at 0.045, just under the body's top at 0.05, so it looks fixed in; the
        // ball below caps its upper end near 0.3.
        p.Box(new(0, 0.17f, 0.18f), new(0.015f, 0.25f, 0.015f), Palette.Metal);
        p.Ball(new(0, 0.3f, 0.18f), 0.02f, Palette.Metal);
    }

    private static void BirdSeedParts(LookParts p)
    {
        p.Box(new(0, 0.22f, 0), new(0.34f, 0.44f, 0.2f), sack);
        p.Box(new(0, 0.47f, 0), new(0.3f, 0.06f, 0.16f), sack, new(0, 0, 6));
        // Flattened to a tenth along z, the ball becomes a patch about 0.009 deep either side of
        // its centre, which lies just in front of the sack's face at 0.1.
        p.Ball(new(0, 0.22f, 0.102f), 0.09f, seed, new(1, 1, 0.1f));
    }

    /// <summary>A round trap plate with a frost tank; the trap that is set down carries its lamps as well.</summary>
    private static void FreezeTrapParts(LookParts p)
    {
        p.Cylinder(new(0, 0.04f, 0), 0.25f, 0.08f, Palette.Metal);
        // The tank stands on the plate from 0.08 to 0.34 and the cap takes over from there to 0.4,
        // so a taller plate or tank means raising what stands on it.
        p.Cylinder(new(0, 0.21f, 0), 0.11f, 0.26f, ice);
        p.Cylinder(new(0, 0.37f, 0), 0.05f, 0.06f, Palette.Black);
    }

    private static void CartridgeParts(LookParts p)
    {
        p.Cylinder(new(0, 0.11f, 0), 0.035f, 0.17f, Palette.Red);
        // The brass base is a little wider than the case and overlaps its lower end (0.025 to
        // 0.04), so it reads as a rim around it.
        p.Cylinder(new(0, 0.02f, 0), 0.038f, 0.04f, Palette.Brass);
    }
}
