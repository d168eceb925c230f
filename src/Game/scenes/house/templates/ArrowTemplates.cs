using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The crossbow's dart in flight ("Arrow": a body the bow launches, on the layer the player's own
/// rays skip) and the dart that drops to the floor after a hit ("newArrow": lying where it fell, to
/// be picked up again).
/// </summary>
public sealed class ArrowTemplates : IHouseArea
{
    public const string Flying = "Arrow";
    public const string Falling = "newArrow";

    public void Build(House house)
    {
        var kit = house.Kit;
        var look = ItemCatalogue.Arrow.Look;
        house.World.Templates.Register(Flying, _ =>
        {
            var arrow = kit.Group(Flying);
            arrow.Tag = "arrow";
            arrow.Layer = Layers.HiddenFromInteraction;
            var collider = arrow.AddComponent<BoxCollider>();
            collider.Center = look.Box with { X = 0, Z = 0, Y = look.Box.Y / 2 };
            collider.Size = look.Box;
            var body = arrow.AddComponent<Rigidbody>();
            body.Mass = 0.1f;
            look.Draw(new LookParts(kit, arrow.Transform));
            return arrow;
        });
        house.World.Templates.Register(Falling, _ =>
        {
            var arrow = TemplateBodies.Falling(kit, Falling, "arrow", look.Box, "arrowFalls", mass: 0.1f);
            look.Draw(new LookParts(kit, arrow.Transform));
            return arrow;
        });
    }
}
