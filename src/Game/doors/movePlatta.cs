/*
 * Checks the frame's touches and, for each that has just begun, casts a ray from the main camera
 * through it; a tile hit within Reach gets its MovePlatta called.
 */
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Doors;

/// <summary>Turns a tap on a tile of the sliding-tile board into that tile's move.</summary>
public sealed class movePlatta : Behaviour
{
    public const float Reach = 8f;

    protected override void Update()
    {
        var touches = InputSystem.Of(World).Touches;
        for (var i = 0; i < touches.Count; i++)
        {
            if (touches[i].Phase != TouchPhase.Began || Camera.GetMain(World) is not { } eye) continue;
            var ray = eye.ScreenPointToRay(touches[i].Position);
            if (!World.GetSystem<PhysicsSystem>().Raycast(ray.Origin, ray.Direction, Reach, Layers.AllLayers, out var hit)) continue;
            // The ray covers all layers and the tag is tested afterwards, so a hit on something
            // else ends that tap.
            if (hit.GameObject.Tag != "platta" || hit.GameObject.GetComponent<plattaflyttas>() is not { } tile) continue;
            tile.MovePlatta();
            Log.Info("Moving platta");
        }
    }
}
