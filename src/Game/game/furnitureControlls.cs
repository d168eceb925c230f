using System.Collections;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Flow;

/// <summary>
/// Puts fallen furniture back: a piece that has fallen carries its name with "(Clone)" after it;
/// each such piece is replaced by a fresh copy of its template at its home place, which gets the
/// plain name half a second later. Untouched pieces stay where they are. Vorna also starts
/// <see cref="cleanUp"/> fifteen seconds after a search or a new patrol.
/// </summary>
public sealed class furnitureControlls : Behaviour
{
    public const float RenameSeconds = 0.5f;

    /// <summary>How many clean-ups have been asked for.</summary>
    public int cleanUps;

    // Each piece: the template it is copied from (by name) and its home place.
    public string bordVR = "LitetBordVR", lampaVR = "LampaVR", TavlaVR = "TavlaVR", TavlaRumBV = "RumBVTavla",
        LampaRumBV = "RumBVLampa", LjusstakeHall = "LjusstakeHall", LjusstakeHall2 = "LjusstakeHall2",
        LjusstakeCellar = "LjusstakeCellar", LitenTavla1 = "LitenTavla1", LitenTavla2 = "LitenTavla2",
        LitenTavla3 = "LitenTavla3", TavlaSR1 = "TavlaSR1", ChairSR1 = "ChairSR1", Galge = "Galge", LampaSR2 = "LampaSR2",
        LitetBordSR3 = "LitetBordSR3", TavlaSR3 = "TavlaSR3", TavlaKitchen = "TavlaKitchen", Tallrik1 = "Tallrik1",
        Tallrik2 = "Tallrik2", Tallrik3 = "Tallrik3", GallerDoor = "GallerDoor", WoodenBox = "WoodenBox",
        Pedistal = "Pedistal", Manikin = "ManikinDoll", BurkOH = "MetalCanOuthouse", TavlaOH = "OldHouseTavla";

    public Transform? bordVRPos, lampaVRPos, TavlaVRPos, TavlaRumBVPos, LampaRumBVPos, LjusstakeHallPos, LjusstakeHallPos2,
        LjusstakeCellarPos, LitenTavla1Pos, LitenTavla2Pos, LitenTavla3Pos, TavlaSR1Pos, ChairSR1Pos, GalgePos, LampaSR2Pos,
        LitetBordSR3Pos, TavlaSR3Pos, TavlaKitchenPos, Tallrik1Pos, Tallrik2Pos, Tallrik3Pos, GallerDoorPos, WoodenBoxPos,
        PedistalPos, ManikinPos, BurkOHPos, TavlaOHPos;

    /// <summary>The 27 pieces in their order: template, home, and the plain name the piece goes by.</summary>
    private IEnumerable<(string Template, Transform? Home, string Name)> Pieces()
    {
        yield return (bordVR, bordVRPos, "LitetBordVR");
        yield return (lampaVR, lampaVRPos, "LampaVR");
        yield return (TavlaVR, TavlaVRPos, "TavlaVR");
        yield return (TavlaRumBV, TavlaRumBVPos, "RumBVTavla");
        yield return (LampaRumBV, LampaRumBVPos, "RumBVLampa");
        yield return (LjusstakeHall, LjusstakeHallPos, "LjusstakeHall");
        yield return (LjusstakeHall2, LjusstakeHallPos2, "LjusstakeHall2");
        yield return (LjusstakeCellar, LjusstakeCellarPos, "LjusstakeCellar");
        yield return (LitenTavla1, LitenTavla1Pos, "LitenTavla1");
        yield return (LitenTavla2, LitenTavla2Pos, "LitenTavla2");
        yield return (LitenTavla3, LitenTavla3Pos, "LitenTavla3");
        yield return (TavlaSR1, TavlaSR1Pos, "TavlaSR1");
        yield return (ChairSR1, ChairSR1Pos, "ChairSR1");
        yield return (Galge, GalgePos, "Galge");
        yield return (LampaSR2, LampaSR2Pos, "LampaSR2");
        yield return (LitetBordSR3, LitetBordSR3Pos, "LitetBordSR3");
        yield return (TavlaSR3, TavlaSR3Pos, "TavlaSR3");
        yield return (TavlaKitchen, TavlaKitchenPos, "TavlaKitchen");
        yield return (Tallrik1, Tallrik1Pos, "Tallrik1");
        yield return (Tallrik2, Tallrik2Pos, "Tallrik2");
        yield return (Tallrik3, Tallrik3Pos, "Tallrik3");
        yield return (GallerDoor, GallerDoorPos, "GallerDoor");
        yield return (WoodenBox, WoodenBoxPos, "WoodenBox");
        yield return (Pedistal, PedistalPos, "Pedistal");
        yield return (Manikin, ManikinPos, "ManikinDoll");
        yield return (BurkOH, BurkOHPos, "MetalCanOuthouse");
        yield return (TavlaOH, TavlaOHPos, "OldHouseTavla");
    }

    public IEnumerator cleanUp()
    {
        cleanUps++;
        foreach (var (template, home, name) in Pieces())
        {
            var fallen = name + "(Clone)";
            if (World.Find(fallen) is not { } piece || home == null) continue;
            Destroy(piece);
            Instantiate(template, home.Position, home.Rotation);
            yield return new WaitSeconds(RenameSeconds);
            if (World.Find(fallen) is { } copy) copy.Name = name;
        }
    }
}
