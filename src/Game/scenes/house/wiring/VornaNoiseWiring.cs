/*
 * Attaches noise behaviours to whatever can give the player away. Objects already in the house are
 * wired at once, while copies made from templates are wired by callbacks that Build registers with
 * Extend. Creak, Falling and Dropped each add a behaviour to a volume and choose its sound, the
 * last two from the piece's name or the item's tag. Renaming a piece or changing a tag can
 * therefore change its sound, and for a piece its behaviour too.
 */
using FiveDays.Game.Content;
using FiveDays.Game.Enemy;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What Vorna hears: the creaking boards, the clock, every falling furniture piece (in the house and
/// on its template's copies) and every item the player drops.
/// </summary>
public sealed class VornaNoiseWiring(VornaParts vorna, HallParts hall) : IHouseArea
{
    public void Build(House house)
    {
        var world = house.World;
        // Only direct children of each set count as boards; anything nested deeper gets no creak.
        foreach (var set in new[] { house.Places.Creaks, house.Places.ExtremeCreaks })
            foreach (var board in set.Transform.Children) Creak(board.GameObject, vorna.Root);
        // Creak assigns the floor sound first, and clearing it afterwards leaves these volumes
        // with the hearing behaviour but no creak clip. Vorna is passed as null so that Creak
        // looks her up when the copy is made.
        house.World.Templates.Extend(NoiseTemplates.NoiseVolume, go => Creak(go, null).PlayerLjud = null);
        WireClock(hall.Clock, hall.ClockTrigger, vorna.Root);
        foreach (var (piece, fall, _) in house.Kit.FallingPieces)
        {
            // The callback below captures this name, so a copy is classified by the original
            // piece's name, whatever the copy is called.
            var name = piece.Name;
            Falling(piece, fall, name, world);
            // A copy the evening reset makes is built afresh: its volume is found on the copy.
            if (world.Templates.Contains(name))
                world.Templates.Extend(name, copy => Falling(copy, copy.Transform.Find("fallTrigger")?.GameObject, name, copy.World));
        }
        // Items whose drop template is not registered are skipped without a warning.
        foreach (var item in ItemCatalogue.Items)
            if (world.Templates.Contains(item.DropTemplate)) world.Templates.Extend(item.DropTemplate, drop => Dropped(drop, item));
    }

    private static AudioClip Clip(string name) => SharedContent.Sounds.Get(name);

    /// <summary>A creaking board; the shot's and the crow's volumes find her when they are made.</summary>
    private static VornaHear Creak(GameObject board, GameObject? vorna)
    {
        var creak = board.AddComponent<VornaHear>();
        // Uses the figure passed in, or searches the board's own world by her root name when given
        // null.
        creak.Vorna = vorna ?? board.World.FindAny(VornaRig.RootName);
        creak.PlayerLjud = Clip(SoundNames.FloorCreak);
        board.AddComponent<AudioSource>().SpatialBlend = 1f;
        return creak;
    }

    private static void WireClock(GameObject clock, GameObject volume, GameObject vorna)
    {
        clock.AddComponent<AudioSource>().SpatialBlend = 1f;
        // The ringer and its audio source sit on the clock, while the trigger sits on a separate
        // volume and reaches the clock through ljudHolder.
        clock.AddComponent<klockaRinger>().klockljud = Clip(SoundNames.Klockljud);
        var trigger = volume.AddComponent<klockaTrigger>();
        (trigger.Vorna, trigger.ljudHolder) = (vorna, clock);
    }

    private static void Falling(GameObject piece, GameObject? volume, string name, World world)
    {
        // A piece without its volume is logged and left silent, and the rest of the build goes on.
        if (volume == null)
        {
            world.Log.Warning($"Vorna's hearing: '{name}' has no 'fallTrigger'");
            return;
        }
        FallingNoise member;
        // Tested before the other names, so "Tavla" anywhere in the name wins. Paintings are
        // handled apart because their ObjectLjud takes a list of two clips, where the other kinds
        // take one.
        if (name.Contains("Tavla"))
        {
            var painting = volume.AddComponent<objectsFallFloorTavla>();
            painting.ObjectLjud = [Clip(SoundNames.ObjectFallPainting1), Clip(SoundNames.ObjectFallPainting2)];
            member = painting;
        }
        else
        {
            // The first matching arm wins, and prefixes allow numbered pieces: "Tallrik2" gets
            // ObjectFallFloorDestroys, while "WoodenBox" must match in full.
            member = name switch
            {
                _ when name.StartsWith("Ljusstake") => volume.AddComponent<ljusstakeFallFloar>(),
                _ when name.StartsWith("Tallrik") => volume.AddComponent<ObjectFallFloorDestroys>(),
                "WoodenBox" => volume.AddComponent<KartongMakeSound>(),
                _ => volume.AddComponent<objectFallFloor>(),
            };
            // The sound is chosen separately from the behaviour, so the groups differ: "Pedistal"
            // has the general objectFallFloor but the ceramic clip, and a name starting with
            // "Metal" has the same behaviour with the metal clip.
            member.ObjectLjud = Clip(name switch
            {
                _ when name.StartsWith("Ljusstake") || name.StartsWith("Metal") || name == "GallerDoor" => SoundNames.ObjectFallMetal,
                _ when name.StartsWith("Tallrik") || name == "Pedistal" => SoundNames.ObjectFallCeramic,
                "WoodenBox" => SoundNames.ObjectFallBox,
                _ => SoundNames.ObjectFallWood,
            });
        }
        member.ParentObject = piece;
    }

    private static void Dropped(GameObject drop, CatalogueItem item)
    {
        // Done before the volume lookup, so a teddy gets this behaviour even when its drop has no
        // fall volume and the method returns early.
        if (item.Tag == "teddy") drop.AddComponent<Flow.teddyFalls>().ParentObject = drop;
        if (drop.Transform.Find(DropTemplates.FallVolume)?.GameObject is not { } volume) return;
        var noise = volume.AddComponent<HandObjectFalls>();
        noise.ParentObject = drop;
        // A tag beginning with "vas" sounds ceramic; every other tag, "teddy" included, falls back
        // to wood.
        noise.ObjectLjud = Clip(item.Tag.StartsWith("vas") ? SoundNames.ObjectFallCeramic : SoundNames.ObjectFallWood);
    }
}
