using System.Numerics;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// What the player holds: one model per carriable item under "PickUpHolder" on the camera, plus
/// the cartridge, the loose dart, the crossbow loaded and unloaded, and the shotgun that plays its
/// loading and firing clips. All hidden until picked up, held low on the right of the view, on the
/// layer the player's own rays skip.
/// </summary>
public sealed class HandModels : IHouseArea
{
    public const string Holder = "PickUpHolder";
    public const string AnimatedShotgun = "oldShotgunAnim";
    public static readonly string[] Extras = ["ammo", "arrowArmborst", "Armborstladdad", "ArmborstOladdad", AnimatedShotgun];

    // In the camera's space: right, below and ahead of the eye, tilted a little across the view.
    private static readonly Vector3 handPosition = new(0.42f, -0.42f, 0.95f);
    private static readonly Vector3 handEuler = new(6f, -10f, 0f);

    public int Order => 360;

    public void Build(House house)
    {
        var holder = house.World.FindAny(Holder);
        if (holder == null)
        {
            house.World.Log.Warning($"HandModels: no '{Holder}' on the camera; the player has nothing to hold");
            return;
        }
        var camera = holder.Transform.Parent ?? holder.Transform;
        foreach (var stem in ItemCatalogue.Items.Select(i => i.Stem).Concat(Extras))
        {
            var model = house.Kit.Group(stem, holder.Transform);
            model.Transform.Position = camera.TransformPoint(handPosition);
            model.Transform.Rotation = camera.Rotation * Maths.Euler(handEuler);
            ItemLooks.Draw(house.Kit, stem, model.Transform);
            if (stem == AnimatedShotgun) AddShotgunClips(model);
            SetLayer(model.Transform, Layers.HiddenFromInteraction);
            model.SetActive(false);
        }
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
