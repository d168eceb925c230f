using System.Numerics;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// The one table of what every carriable thing looks like, by its stem (catalogue name), shared by
/// the hand models, the drop templates and the items lying in the house: a hammer is a hammer
/// whether it lies on a shelf, is held or falls. Each look lies along z with its origin at the
/// bottom centre; the hand models turn and place it in the hand.
/// </summary>
public static class ItemLooks
{
    private static readonly Material blueGlaze = Shapes.Tint("itemBlueGlaze", new Color(0.22f, 0.33f, 0.62f));
    private static readonly Material greenGlaze = Shapes.Tint("itemGreenGlaze", new Color(0.25f, 0.48f, 0.36f));
    private static readonly Material melonRind = Shapes.Tint("itemMelonRind", new Color(0.2f, 0.42f, 0.14f));
    private static readonly Material melonStripe = Shapes.Tint("itemMelonStripe", new Color(0.1f, 0.24f, 0.08f));
    private static readonly Material meatRed = Shapes.Tint("itemMeat", new Color(0.55f, 0.1f, 0.1f));
    private static readonly Material ceramic = Shapes.Tint("itemCeramic", new Color(0.92f, 0.9f, 0.86f));
    private static readonly Material ice = Shapes.Tint("itemIce", new Color(0.55f, 0.8f, 0.95f));
    private static readonly Material sack = Shapes.Tint("itemSack", new Color(0.72f, 0.62f, 0.42f));
    private static readonly Material seed = Shapes.Tint("itemSeed", new Color(0.55f, 0.42f, 0.2f));
    private static readonly Material teddyFur = Shapes.Tint("itemTeddyFur", new Color(0.55f, 0.36f, 0.2f));
    private static readonly Material teddyMuzzle = Shapes.Tint("itemTeddyMuzzle", new Color(0.8f, 0.66f, 0.48f));
    private static readonly Material[] pieceColours =
    [
        Shapes.Tint("itemPieceA", new Color(0.55f, 0.25f, 0.2f)), Shapes.Tint("itemPieceB", new Color(0.25f, 0.4f, 0.3f)),
        Shapes.Tint("itemPieceC", new Color(0.3f, 0.3f, 0.5f)), Shapes.Tint("itemPieceD", new Color(0.6f, 0.5f, 0.25f)),
    ];

    private static readonly Dictionary<string, ItemLook> looks = new(StringComparer.Ordinal)
    {
        ["avbitare"] = new(new(0.26f, 0.06f, 0.5f), WireCutters),
        ["hammare"] = new(new(0.34f, 0.12f, 0.8f), Hammer),
        ["vas"] = new(new(0.36f, 0.7f, 0.36f), p => Vase(p, blueGlaze)),
        ["vas2"] = new(new(0.36f, 0.7f, 0.36f), p => Vase(p, greenGlaze)),
        ["safeKey"] = new(KeyBox, p => Key(p, p[Palette.Metal], 2)),
        ["exitKey"] = new(KeyBox, p => Key(p, p[Palette.Brass], 3, large: true)),
        ["hanglockKey"] = new(KeyBox, p => Key(p, p[Palette.Metal], 1)),
        ["weaponKey"] = new(KeyBox, p => Key(p, p[Palette.Rust], 2)),
        ["playhouseKey"] = new(KeyBox, p => Key(p, Shapes.Tint("itemPinkKey", new Color(0.8f, 0.45f, 0.55f)), 1)),
        ["specialkey"] = new(new(0.3f, 0.08f, 0.7f), SpecialKey),
        ["carKey"] = new(KeyBox, CarKey),
        ["padlockCode"] = new(NoteBox, p => Note(p, digits: true)),
        ["message"] = new(NoteBox, p => Note(p, digits: false)),
        ["armborst"] = new(CrossbowBox, p => Crossbow(p, loaded: false)),
        ["ArmborstOladdad"] = new(CrossbowBox, p => Crossbow(p, loaded: false)),
        ["Armborstladdad"] = new(CrossbowBox, p => Crossbow(p, loaded: true)),
        ["arrowArmborst"] = new(ArrowBox, Arrow),
        ["arrow"] = new(ArrowBox, Arrow),
        ["screwdriver"] = new(new(0.1f, 0.1f, 0.55f), Screwdriver),
        ["planka"] = new(new(0.34f, 0.08f, 2.2f), Plank),
        ["battery"] = new(new(0.14f, 0.14f, 0.34f), Battery),
        ["tb1"] = new(PieceBox, p => PaintingPiece(p, 0)),
        ["tb2"] = new(PieceBox, p => PaintingPiece(p, 1)),
        ["tb3"] = new(PieceBox, p => PaintingPiece(p, 2)),
        ["tb4"] = new(PieceBox, p => PaintingPiece(p, 3)),
        ["melon"] = new(new(0.5f, 0.44f, 0.6f), Melon),
        ["teddy"] = new(new(0.6f, 0.85f, 0.5f), Teddy),
        ["kugg1"] = new(new(0.6f, 0.1f, 0.6f), p => Cogwheel(p, 0.24f, 10)),
        ["kugg2"] = new(new(0.5f, 0.1f, 0.5f), p => Cogwheel(p, 0.19f, 8)),
        ["brunnsvev"] = new(new(0.5f, 0.1f, 0.7f), Crank),
        ["oldShotgun"] = new(ShotgunBox, p => Shotgun(p)),
        ["oldShotgunAnim"] = new(ShotgunBox, p => Shotgun(p)),
        ["gunDel1"] = new(new(0.2f, 0.1f, 1.3f), Barrels),
        ["gunDel2"] = new(new(0.16f, 0.25f, 0.8f), Stock),
        ["gunDel3"] = new(new(0.2f, 0.2f, 0.45f), Action),
        ["topplock"] = new(new(0.8f, 0.22f, 0.4f), EnginePart),
        ["carbattery"] = new(new(0.5f, 0.42f, 0.36f), CarBattery),
        ["gascan"] = new(new(0.24f, 0.62f, 0.5f), Gascan),
        ["wrench"] = new(new(0.16f, 0.04f, 0.62f), Wrench),
        ["sparkplug"] = new(new(0.08f, 0.08f, 0.3f), SparkPlug),
        ["meat"] = new(new(0.44f, 0.2f, 0.55f), Meat),
        ["book"] = new(new(0.45f, 0.13f, 0.62f), Book),
        ["pepperspray"] = new(new(0.12f, 0.38f, 0.12f), PepperSpray),
        ["remote"] = new(new(0.16f, 0.06f, 0.4f), Remote),
        ["birdSeed"] = new(new(0.36f, 0.5f, 0.26f), BirdSeed),
        ["freezeTrap"] = new(new(0.7f, 0.22f, 0.7f), FreezeTrap),
        ["ammo"] = new(new(0.08f, 0.08f, 0.2f), Cartridge),
    };

    private static Vector3 KeyBox => new(0.16f, 0.05f, 0.4f);
    private static Vector3 NoteBox => new(0.4f, 0.03f, 0.3f);
    private static Vector3 CrossbowBox => new(1.0f, 0.18f, 1.1f);
    private static Vector3 ArrowBox => new(0.1f, 0.06f, 0.7f);
    private static Vector3 PieceBox => new(0.5f, 0.05f, 0.4f);
    private static Vector3 ShotgunBox => new(0.18f, 0.26f, 1.9f);

    /// <summary>Every stem and extra hand model that has a look.</summary>
    public static IEnumerable<string> Names => looks.Keys;

    public static bool Has(string stem) => looks.ContainsKey(stem);

    public static ItemLook Of(string stem) =>
        looks.TryGetValue(stem, out var look) ? look : throw new KeyNotFoundException($"no item look for '{stem}'");

    /// <summary>Draws the look of that item under the parent; returns its bounding box.</summary>
    public static Vector3 Draw(SceneKit kit, string stem, Transform parent)
    {
        var look = Of(stem);
        look.Draw(new LookParts(kit, parent));
        return look.Box;
    }

    private static void WireCutters(LookParts p)
    {
        p.Box(new(-0.06f, 0.03f, -0.08f), new(0.05f, 0.05f, 0.32f), Palette.Red, new(0, 8, 0));
        p.Box(new(0.06f, 0.03f, -0.08f), new(0.05f, 0.05f, 0.32f), Palette.Red, new(0, -8, 0));
        p.Box(new(0, 0.03f, 0.15f), new(0.09f, 0.05f, 0.18f), Palette.Metal);
        p.Cylinder(new(0, 0.03f, 0.07f), 0.03f, 0.06f, Palette.Black);
    }

    private static void Hammer(LookParts p)
    {
        p.Box(new(0, 0.05f, -0.06f), new(0.07f, 0.07f, 0.68f), Palette.Wood);
        p.Box(new(0, 0.06f, 0.32f), new(0.34f, 0.11f, 0.11f), Palette.Metal);
        p.Box(new(-0.2f, 0.06f, 0.32f), new(0.08f, 0.08f, 0.08f), Palette.Metal, new(0, 0, 20));
    }

    private static void Vase(LookParts p, Material glaze)
    {
        p.Ball(new(0, 0.24f, 0), 0.18f, glaze, new(1, 1.2f, 1));
        p.Cylinder(new(0, 0.5f, 0), 0.08f, 0.22f, glaze);
        p.Cylinder(new(0, 0.63f, 0), 0.12f, 0.05f, glaze);
        p.Cylinder(new(0, 0.29f, 0), 0.185f, 0.05f, Palette.Brass);
    }

    /// <summary>A bow (ring), a shank and a bit with teeth; large keys are old iron door keys.</summary>
    private static void Key(LookParts p, Material metal, int teeth, bool large = false)
    {
        var k = large ? 1.15f : 1f;
        p.Cylinder(new(0, 0.02f, -0.12f * k), 0.08f * k, 0.03f, metal);
        p.Cylinder(new(0, 0.025f, -0.12f * k), 0.04f * k, 0.035f, p[Palette.Black]);
        p.Box(new(0, 0.02f, 0.05f * k), new(0.035f, 0.03f, 0.26f * k), metal);
        for (var i = 0; i < teeth; i++) p.Box(new(0.035f, 0.02f, (0.16f - i * 0.05f) * k), new(0.04f, 0.03f, 0.03f), metal);
    }

    private static void SpecialKey(LookParts p)
    {
        Key(p, p[Palette.Brass], 3, large: true);
        p.Ball(new(0, 0.04f, -0.14f), 0.04f, Palette.Red);
        p.Box(new(0, 0.02f, 0.28f), new(0.12f, 0.03f, 0.05f), Palette.Brass);
    }

    private static void CarKey(LookParts p)
    {
        p.Box(new(0, 0.025f, -0.1f), new(0.12f, 0.05f, 0.16f), Palette.Black);
        p.Box(new(0, 0.02f, 0.08f), new(0.03f, 0.02f, 0.22f), Palette.Metal);
        p.Cylinder(new(0, 0.02f, -0.22f), 0.04f, 0.015f, Palette.Metal);
    }

    private static void Note(LookParts p, bool digits)
    {
        p.Box(new(0, 0.005f, 0), new(0.4f, 0.01f, 0.3f), Palette.Paper);
        if (digits)
        {
            for (var i = 0; i < 4; i++) p.Box(new(-0.12f + i * 0.08f, 0.012f, 0), new(0.04f, 0.004f, 0.09f), Palette.Red);
            return;
        }
        for (var i = 0; i < 4; i++) p.Box(new(-0.02f * (i % 2), 0.012f, 0.09f - i * 0.06f), new(0.3f, 0.004f, 0.02f), Palette.Black);
    }

    private static void Crossbow(LookParts p, bool loaded)
    {
        p.Box(new(0, 0.07f, -0.1f), new(0.12f, 0.1f, 0.95f), Palette.DarkWood);
        p.Box(new(0, 0.02f, -0.42f), new(0.1f, 0.14f, 0.22f), Palette.DarkWood, new(20, 0, 0));
        p.Box(new(0, 0.08f, 0.36f), new(1.0f, 0.06f, 0.08f), Palette.Metal, new(0, 0, 0));
        p.Box(new(-0.27f, 0.08f, 0.1f), new(0.015f, 0.015f, 0.6f), Palette.White, new(0, -42, 0));
        p.Box(new(0.27f, 0.08f, 0.1f), new(0.015f, 0.015f, 0.6f), Palette.White, new(0, 42, 0));
        if (loaded) p.Box(new(0, 0.14f, 0.1f), new(0.025f, 0.025f, 0.7f), Palette.PaleWood);
    }

    private static void Arrow(LookParts p)
    {
        p.Box(new(0, 0.025f, 0), new(0.025f, 0.025f, 0.62f), Palette.PaleWood);
        p.Box(new(0, 0.025f, 0.33f), new(0.05f, 0.04f, 0.08f), Palette.Metal);
        p.Box(new(0, 0.035f, -0.28f), new(0.09f, 0.005f, 0.1f), Palette.Red);
        p.Box(new(0, 0.035f, -0.28f), new(0.005f, 0.06f, 0.1f), Palette.Red);
    }

    private static void Screwdriver(LookParts p)
    {
        p.Cylinder(new(0, 0.05f, -0.14f), 0.045f, 0.22f, Palette.Red, new(90, 0, 0));
        p.Box(new(0, 0.05f, 0.12f), new(0.025f, 0.025f, 0.32f), Palette.Metal);
    }

    private static void Plank(LookParts p)
    {
        p.Box(new(0, 0.04f, 0), new(0.34f, 0.08f, 2.2f), Palette.Wood);
        p.Box(new(0.1f, 0.085f, 0.9f), new(0.03f, 0.01f, 0.03f), Palette.Metal);
        p.Box(new(-0.1f, 0.085f, -0.9f), new(0.03f, 0.01f, 0.03f), Palette.Metal);
    }

    private static void Battery(LookParts p)
    {
        p.Cylinder(new(0, 0.07f, 0), 0.07f, 0.3f, Palette.Black, new(90, 0, 0));
        p.Cylinder(new(0, 0.07f, 0.06f), 0.072f, 0.1f, Palette.Brass, new(90, 0, 0));
        p.Cylinder(new(0, 0.07f, 0.16f), 0.025f, 0.04f, Palette.Metal, new(90, 0, 0));
    }

    private static void PaintingPiece(LookParts p, int index)
    {
        p.Box(new(0, 0.01f, 0), new(0.5f, 0.02f, 0.4f), Palette.Brass);
        p.Box(new(0, 0.025f, 0), new(0.42f, 0.01f, 0.32f), pieceColours[index]);
        p.Ball(new(0.06f * (index - 1.5f), 0.03f, 0.02f), 0.07f, pieceColours[(index + 2) % 4], new(1, 0.1f, 1));
    }

    private static void Melon(LookParts p)
    {
        p.Ball(new(0, 0.22f, 0), 0.25f, melonRind, new(1, 0.88f, 1.2f));
        for (var i = 0; i < 3; i++) p.Ball(new(0, 0.22f, 0), 0.252f, melonStripe, new(0.25f + i * 0.35f, 0.89f, 1.2f));
    }

    private static void Teddy(LookParts p)
    {
        p.Ball(new(0, 0.28f, 0), 0.22f, teddyFur);
        p.Ball(new(0, 0.6f, 0), 0.17f, teddyFur);
        p.Ball(new(-0.12f, 0.74f, 0), 0.06f, teddyFur);
        p.Ball(new(0.12f, 0.74f, 0), 0.06f, teddyFur);
        p.Ball(new(0, 0.56f, 0.15f), 0.06f, teddyMuzzle);
        p.Ball(new(-0.06f, 0.64f, 0.15f), 0.022f, Palette.Black);
        p.Ball(new(0.06f, 0.64f, 0.15f), 0.022f, Palette.Black);
        p.Ball(new(-0.24f, 0.34f, 0.04f), 0.08f, teddyFur);
        p.Ball(new(0.24f, 0.34f, 0.04f), 0.08f, teddyFur);
        p.Ball(new(-0.12f, 0.08f, 0.12f), 0.09f, teddyFur);
        p.Ball(new(0.12f, 0.08f, 0.12f), 0.09f, teddyFur);
        p.Box(new(0, 0.47f, 0.13f), new(0.16f, 0.04f, 0.04f), Palette.Red);
    }

    private static void Cogwheel(LookParts p, float radius, int teeth)
    {
        p.Cylinder(new(0, 0.05f, 0), radius, 0.08f, Palette.Brass);
        p.Cylinder(new(0, 0.051f, 0), radius * 0.3f, 0.085f, Palette.Black);
        for (var i = 0; i < teeth; i++)
        {
            var angle = 360f * i / teeth;
            var d = Maths.Rotate(Maths.Euler(0, angle, 0), new Vector3(0, 0, radius + 0.03f));
            p.Box(d + new Vector3(0, 0.05f, 0), new(0.07f, 0.08f, 0.07f), Palette.Brass, new(0, angle, 0));
        }
    }

    private static void Crank(LookParts p)
    {
        p.Box(new(0, 0.04f, 0), new(0.06f, 0.06f, 0.7f), Palette.Rust);
        p.Box(new(0.2f, 0.04f, 0.32f), new(0.4f, 0.06f, 0.06f), Palette.Rust);
        p.Cylinder(new(0.38f, 0.05f, 0.32f), 0.05f, 0.12f, Palette.Wood);
        p.Box(new(0, 0.04f, -0.34f), new(0.1f, 0.08f, 0.1f), Palette.Rust);
    }

    /// <summary>A side-by-side shotgun; its barrels hang on a hinge child "Barrels" so the loading clips can break it open.</summary>
    private static void Shotgun(LookParts p)
    {
        p.Box(new(0, 0.1f, -0.6f), new(0.1f, 0.14f, 0.5f), Palette.DarkWood, new(-8, 0, 0));
        p.Box(new(0, 0.14f, -0.25f), new(0.08f, 0.08f, 0.25f), Palette.DarkWood);
        p.Box(new(0, 0.15f, -0.05f), new(0.12f, 0.12f, 0.2f), Palette.Metal);
        p.Box(new(0, 0.08f, -0.08f), new(0.02f, 0.06f, 0.08f), Palette.Black);
        var barrels = p.Child("Barrels", new(0, 0.17f, 0.05f));
        barrels.Cylinder(new(-0.03f, 0, 0.42f), 0.032f, 0.85f, Palette.Metal, new(90, 0, 0));
        barrels.Cylinder(new(0.03f, 0, 0.42f), 0.032f, 0.85f, Palette.Metal, new(90, 0, 0));
        barrels.Box(new(0, -0.04f, 0.3f), new(0.08f, 0.04f, 0.4f), Palette.DarkWood);
    }

    private static void Barrels(LookParts p)
    {
        p.Cylinder(new(-0.04f, 0.04f, 0), 0.035f, 1.3f, Palette.Metal, new(90, 0, 0));
        p.Cylinder(new(0.04f, 0.04f, 0), 0.035f, 1.3f, Palette.Metal, new(90, 0, 0));
        p.Box(new(0, 0.02f, -0.3f), new(0.1f, 0.04f, 0.4f), Palette.DarkWood);
    }

    private static void Stock(LookParts p)
    {
        p.Box(new(0, 0.09f, 0.15f), new(0.1f, 0.12f, 0.5f), Palette.DarkWood);
        p.Box(new(0, 0.13f, -0.25f), new(0.14f, 0.24f, 0.3f), Palette.DarkWood, new(-10, 0, 0));
        p.Box(new(0, 0.13f, -0.41f), new(0.15f, 0.25f, 0.03f), Palette.Black);
    }

    private static void Action(LookParts p)
    {
        p.Box(new(0, 0.09f, 0), new(0.18f, 0.16f, 0.4f), Palette.Metal);
        p.Box(new(0, 0.03f, -0.1f), new(0.03f, 0.08f, 0.12f), Palette.Black);
        p.Cylinder(new(0, 0.19f, -0.12f), 0.02f, 0.06f, Palette.Black);
    }

    private static void EnginePart(LookParts p)
    {
        p.Box(new(0, 0.08f, 0), new(0.8f, 0.16f, 0.4f), Palette.Metal);
        for (var i = 0; i < 4; i++) p.Box(new(-0.3f + i * 0.2f, 0.18f, 0), new(0.1f, 0.05f, 0.34f), Palette.Rust);
        for (var i = 0; i < 3; i++) p.Cylinder(new(-0.25f + i * 0.25f, 0.17f, 0.15f), 0.025f, 0.06f, Palette.Black);
    }

    private static void CarBattery(LookParts p)
    {
        p.Box(new(0, 0.18f, 0), new(0.5f, 0.36f, 0.36f), Palette.Black);
        p.Box(new(0, 0.37f, 0), new(0.46f, 0.02f, 0.32f), Palette.Metal);
        p.Cylinder(new(-0.16f, 0.41f, 0), 0.035f, 0.06f, Palette.Red);
        p.Cylinder(new(0.16f, 0.41f, 0), 0.035f, 0.06f, Palette.Metal);
    }

    private static void Gascan(LookParts p)
    {
        p.Box(new(0, 0.26f, 0), new(0.22f, 0.52f, 0.46f), Palette.Red);
        p.Box(new(0, 0.56f, -0.08f), new(0.05f, 0.06f, 0.26f), Palette.Red);
        p.Cylinder(new(0, 0.57f, 0.17f), 0.035f, 0.14f, Palette.Black, new(-35, 0, 0));
        p.Box(new(0, 0.26f, 0), new(0.225f, 0.06f, 0.4f), Palette.Black);
    }

    private static void Wrench(LookParts p)
    {
        p.Box(new(0, 0.02f, 0), new(0.06f, 0.03f, 0.46f), Palette.Metal);
        foreach (var end in new[] { -0.26f, 0.26f })
        {
            p.Box(new(-0.045f, 0.02f, end + Math.Sign(end) * 0.02f), new(0.03f, 0.03f, 0.1f), Palette.Metal);
            p.Box(new(0.045f, 0.02f, end + Math.Sign(end) * 0.02f), new(0.03f, 0.03f, 0.1f), Palette.Metal);
            p.Box(new(0, 0.02f, end - Math.Sign(end) * 0.02f), new(0.12f, 0.03f, 0.04f), Palette.Metal);
        }
    }

    private static void SparkPlug(LookParts p)
    {
        p.Cylinder(new(0, 0.04f, -0.07f), 0.03f, 0.14f, ceramic, new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, 0.03f), 0.04f, 0.06f, p[Palette.Metal], new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, 0.1f), 0.022f, 0.08f, p[Palette.Metal], new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, -0.15f), 0.012f, 0.03f, p[Palette.Metal], new(90, 0, 0));
    }

    private static void Meat(LookParts p)
    {
        p.Ball(new(0, 0.1f, -0.05f), 0.22f, meatRed, new(1, 0.45f, 1.1f));
        p.Cylinder(new(0, 0.1f, 0.2f), 0.03f, 0.25f, ceramic, new(90, 0, 0));
        p.Ball(new(0, 0.1f, 0.33f), 0.045f, ceramic);
    }

    private static void Book(LookParts p)
    {
        p.Box(new(0, 0.065f, 0), new(0.45f, 0.13f, 0.62f), Palette.FabricRed);
        p.Box(new(0.02f, 0.065f, 0), new(0.43f, 0.1f, 0.6f), Palette.Paper);
        p.Box(new(-0.1f, 0.131f, 0.1f), new(0.16f, 0.003f, 0.04f), Palette.Brass);
    }

    private static void PepperSpray(LookParts p)
    {
        p.Cylinder(new(0, 0.15f, 0), 0.055f, 0.3f, Palette.Red);
        p.Box(new(0, 0.33f, 0.01f), new(0.06f, 0.06f, 0.09f), Palette.Black);
        p.Box(new(0, 0.15f, 0.052f), new(0.07f, 0.12f, 0.01f), Palette.White);
    }

    private static void Remote(LookParts p)
    {
        p.Box(new(0, 0.025f, 0), new(0.16f, 0.05f, 0.4f), Palette.Black);
        p.Box(new(0, 0.055f, 0.1f), new(0.06f, 0.02f, 0.06f), Palette.Red);
        p.Box(new(0, 0.17f, 0.18f), new(0.015f, 0.25f, 0.015f), Palette.Metal);
        p.Ball(new(0, 0.3f, 0.18f), 0.02f, Palette.Metal);
    }

    private static void BirdSeed(LookParts p)
    {
        p.Box(new(0, 0.22f, 0), new(0.34f, 0.44f, 0.24f), sack);
        p.Box(new(0, 0.47f, 0), new(0.3f, 0.06f, 0.2f), sack, new(0, 0, 6));
        p.Ball(new(0, 0.22f, 0.122f), 0.09f, seed, new(1, 1, 0.1f));
    }

    /// <summary>A round trap plate with a frost tank and the armed lamps, red and green.</summary>
    private static void FreezeTrap(LookParts p)
    {
        p.Cylinder(new(0, 0.04f, 0), 0.34f, 0.08f, Palette.Metal);
        p.Cylinder(new(0, 0.13f, 0), 0.14f, 0.14f, ice);
        p.Cylinder(new(0, 0.21f, 0), 0.05f, 0.03f, Palette.Black);
        // The trap's own component switches these lamps as it arms.
        p.Ball(new(0.24f, 0.1f, 0), 0.04f, Palette.Red).Name = "red";
        p.Ball(new(-0.24f, 0.1f, 0), 0.04f, Palette.Green).Name = "green";
    }

    private static void Cartridge(LookParts p)
    {
        p.Cylinder(new(0, 0.04f, 0.02f), 0.035f, 0.16f, Palette.Red, new(90, 0, 0));
        p.Cylinder(new(0, 0.04f, -0.08f), 0.038f, 0.04f, Palette.Brass, new(90, 0, 0));
    }
}
