using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player holds: one model per carriable item under "PickUpHolder" on the camera, plus
/// the cartridge, the loose dart, the crossbow loaded and unloaded, and the shotgun that plays its
/// loading and firing clips. All hidden until picked up, on the layer the player's own rays skip.
/// Weapons are carried pointing ahead, low in the middle; everything else is held up there, turned
/// to show its face and shrunk to a hand's size, so a hammer shows its head and handle and a key
/// its bow and bit, clear of every on-screen button.
/// </summary>
public static class HandModels
{
    public const string Holder = "PickUpHolder";
    public const string AnimatedShotgun = "oldShotgunAnim";

    /// <summary>Every model in the hand and the catalogue's look it is drawn from: one per item, then the extras.</summary>
    public static readonly IReadOnlyList<(string Name, ItemLook Look)> Models =
    [
        .. ItemCatalogue.Items.Select(i => (i.Stem, i.Look)),
        (ItemCatalogue.Ammo.Stem, ItemCatalogue.Ammo.Look), ("arrowArmborst", ItemCatalogue.Arrow.Look),
        ("Armborstladdad", ItemLooks.LoadedCrossbow), ("ArmborstOladdad", ItemLooks.Crossbow), (AnimatedShotgun, ItemLooks.Shotgun),
    ];

    /// <summary>The models beside the catalogue's one per item.</summary>
    public static readonly string[] Extras = [.. Models.Skip(ItemCatalogue.Items.Count).Select(m => m.Name)];

    /// <summary>Held pointing ahead: the weapons and the things that load them.</summary>
    public static readonly IReadOnlySet<string> Aimed = new HashSet<string>(StringComparer.Ordinal)
    {
        "armborst", "ArmborstOladdad", "Armborstladdad", "arrowArmborst", "arrow", "oldShotgun", AnimatedShotgun, "ammo",
    };

    /// <summary>Things longer than this are held up at <see cref="LongSize"/> instead, so a plank still reads long.</summary>
    public const float LongerThan = 1.2f;

    public const float LongSize = 0.32f;

    /// <summary>Weapons in hand are drawn at this scale, so a crossbow's limbs stay clear of the prompts.</summary>
    public const float AimedScale = 0.42f;

    /// <summary>The largest side of an item held up to be seen, in units at <see cref="shownPosition"/>'s distance.</summary>
    public const float ShownSize = 0.2f;

    // In the camera's space: low, a little left of the middle and ahead of the eye, pointing ahead and a little down.
    private static readonly Vector3 aimedPosition = new(-0.12f, -0.42f, 1.1f);
    private static readonly Vector3 aimedEuler = new(9f, 4f, 0f);

    // Low in the middle, a little left of the aiming dot: its face turned to the eye, leaning left.
    private static readonly Vector3 shownPosition = new(-0.05f, -0.26f, 0.85f);
    private static readonly Vector3 shownLean = new(0f, 0f, 22f);
    private static readonly Vector3 shownTilt = new(-68f, 0f, 0f);

    /// <summary>Builds every model under the holder and hands them back by the stems they are named after.</summary>
    public static HandParts Build(House house, GameObject holder)
    {
        var camera = holder.Transform.Parent ?? holder.Transform;
        var built = new Dictionary<string, GameObject>(StringComparer.Ordinal);
        foreach (var (stem, look) in Models)
        {
            var model = house.Kit.Group(stem, holder.Transform);
            built.Add(stem, model);
            if (IsAimed(stem))
            {
                model.Transform.Position = camera.TransformPoint(aimedPosition);
                model.Transform.Rotation = camera.Rotation * Maths.Euler(aimedEuler);
                model.Transform.LocalScale = Vector3.One * AimedScale;
            }
            else
            {
                model.Transform.Position = camera.TransformPoint(shownPosition);
                model.Transform.Rotation = camera.Rotation * ShownTurn;
                model.Transform.LocalScale = Vector3.One * ShownScale(look.Box);
            }
            look.Draw(new LookParts(house.Kit, model.Transform));
            if (stem == AnimatedShotgun) AddShotgunClips(model);
            SetLayer(model.Transform, Layers.HiddenFromInteraction);
            model.SetActive(false);
        }
        return new HandParts(built);
    }

    public static bool IsAimed(string stem) => Aimed.Contains(stem);

    /// <summary>How an item held up to be seen is turned, relative to the eye.</summary>
    public static Quaternion ShownTurn => Maths.Euler(shownLean) * Maths.Euler(shownTilt);

    /// <summary>The scale that brings an item's largest side down to <see cref="ShownSize"/> (a long thing's to <see cref="LongSize"/>), never up.</summary>
    public static float ShownScale(Vector3 box)
    {
        var largest = MathF.Max(box.X, MathF.Max(box.Y, box.Z));
        return MathF.Min(1f, (largest > LongerThan ? LongSize : ShownSize) / largest);
    }

    /// <summary>Breaking the barrels open to load, opening them on an empty gun, and the kick of a shot.</summary>
    private static void AddShotgunClips(GameObject shotgun)
    {
        var rest = shotgun.Transform.LocalPosition;
        var restEuler = shotgun.Transform.LocalEulerAngles;
        var open = new Vector3(35, 0, 0);
        var animation = shotgun.AddComponent<Animation>();
        animation.PlayAutomatically = false;
        animation.AddClip(AnimationClip.Build("Load", 1.2f).Smooth()
            .Rotate("Barrels", (0f, Vector3.Zero), (0.3f, open), (0.8f, open), (1.2f, Vector3.Zero)));
        animation.AddClip(AnimationClip.Build("OpenEmpty", 0.8f).Smooth()
            .Rotate("Barrels", (0f, Vector3.Zero), (0.25f, open), (0.55f, open), (0.8f, Vector3.Zero)));
        animation.AddClip(AnimationClip.Build("Shoot", 0.5f).Smooth()
            .Move("", (0f, rest), (0.06f, rest + new Vector3(0, 0.04f, -0.18f)), (0.5f, rest))
            .Rotate("", (0f, restEuler), (0.06f, restEuler + new Vector3(-14, 0, 0)), (0.5f, restEuler)));
    }

    private static void SetLayer(Transform t, int layer)
    {
        t.GameObject.Layer = layer;
        foreach (var child in t.Children) SetLayer(child, layer);
    }
}
