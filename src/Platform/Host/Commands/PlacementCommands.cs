/*
 * Puts the player on a point or beside a named object, and aims the view at one. Both commands
 * first get the player through TryPlayer, which refuses a missing or hidden one, and look up names
 * with TryTarget; a failed lookup ends the command with nothing moved. A teleport to a name
 * searches for a free spot, stands the player there and then turns him, while one to coordinates
 * only moves him.
 */
using System.Numerics;
using FiveDays.Platform.Host.Scripting;
using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Host.Commands;

/// <summary>
/// The console's <c>teleport NAME</c>, <c>teleport X Y Z</c> and <c>face NAME</c>: they move the player
/// ("Player", with its character controller) and turn his view ("Main Camera"), keeping the look
/// controller's own angles in step through <see cref="ILookTarget"/> so the next frame keeps the view.
/// </summary>
public static class PlacementCommands
{
    public const string PlayerName = "Player";

    public static void Register(GameHost host) => Register(host.Commands);

    public static void Register(ScriptCommands commands)
    {
        commands.Register("teleport", Teleport);
        commands.Register("face", Face);
    }

    private static void Teleport(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!TryPlayer(context, out var player, out var controller)) return;
        if (args.Count == 3)
        {
            // All three numbers are read before the move, so a bad one leaves the player where he
            // was.
            if (!context.TryNumber(0, out var x) || !context.TryNumber(1, out var y) || !context.TryNumber(2, out var z)) return;
            PutFeet(player, controller, new Vector3(x, y, z));
            return;
        }
        if (!context.Expect(1, "teleport NAME | teleport X Y Z")) return;
        if (!TryTarget(context, args[0], out var target)) return;
        // Without a controller the search still needs a capsule size, so these stand in; PutFeet
        // then adds no lift.
        var height = controller?.Height ?? 2.76f;
        var radius = controller?.Radius ?? 0.5f;
        if (!PlayerPlacement.FindSpotNear(context.World, target, radius, height, out var feet))
        {
            context.Fail($"no floor within {PlayerPlacement.SearchRadius} units of '{args[0]}' where the player fits and sees it");
            return;
        }
        PutFeet(player, controller, feet);
        // Comes after the move because LookAt measures its angles from the eye's current position.
        LookAt(context, player, PlayerPlacement.AimPoint(target));
    }

    private static void Face(IReadOnlyList<string> args, ScriptContext context)
    {
        if (!context.Expect(1, "face NAME") || !TryPlayer(context, out var player, out _)) return;
        if (TryTarget(context, args[0], out var target)) LookAt(context, player, PlayerPlacement.AimPoint(target));
    }

    /// <summary>
    /// The player is usable only when this returns true; the controller may be null even then.
    /// </summary>
    private static bool TryPlayer(ScriptContext context, out GameObject player, out CharacterController? controller)
    {
        player = context.World.FindAny(PlayerName)!;
        controller = null;
        if (player == null)
        {
            context.Fail("there is no object named 'Player' in this scene");
            return false;
        }
        if (!player.ActiveInHierarchy)
        {
            context.Fail("the player is hidden (in a bed, a coffin or the car): leave the hiding place first");
            return false;
        }
        controller = player.GetComponent<CharacterController>();
        return true;
    }

    private static bool TryTarget(ScriptContext context, string name, out GameObject target)
    {
        target = context.World.FindAny(name)!;
        if (target != null) return true;
        context.Fail($"no object named '{name}'");
        return false;
    }

    /// <summary>Stands the capsule's bottom on the given point.</summary>
    private static void PutFeet(GameObject player, CharacterController? controller, Vector3 feet)
    {
        // Height from the feet to the object's origin: with height 2, centre Y 0 and skin 0.1 it
        // is 1.1, and a centre raised to 1 leaves 0.1.
        var lift = controller == null ? 0f : controller.Height / 2 - controller.Center.Y + controller.SkinWidth;
        player.Transform.Position = feet + new Vector3(0, lift, 0);
    }

    private static void LookAt(ScriptContext context, GameObject player, Vector3 point)
    {
        var eyeObject = context.World.Find(Camera.MainCameraName);
        var eye = eyeObject?.Transform ?? player.Transform;
        var dir = point - eye.Position;
        // Closer than 0.0001 units there is no usable direction, so the view stays as it is.
        if (dir.LengthSquared() < 1e-8f) return;
        // Yaw is 0 along +Z and 90 along +X; pitch is positive upwards, so a direction of (0, 1,
        // 1) gives yaw 0 and pitch 45.
        var wantYaw = MathF.Atan2(dir.X, dir.Z) * Maths.Rad2Deg;
        var wantPitch = MathF.Atan2(dir.Y, new Vector2(dir.X, dir.Z).Length()) * Maths.Rad2Deg;
        var forward = eye.Forward;
        var haveYaw = MathF.Atan2(forward.X, forward.Z) * Maths.Rad2Deg;
        // Rounding can push Y just past 1, where Asin would return NaN.
        var havePitch = MathF.Asin(Math.Clamp(forward.Y, -1f, 1f)) * Maths.Rad2Deg;
        // Yaw wraps at 180: from 170 to -170 plain subtraction gives -340, though a turn of 20
        // ends the same. Pitch stays within -90 to 90 and needs no wrapping.
        var yaw = Maths.DeltaAngle(haveYaw, wantYaw);
        var pitch = wantPitch - havePitch;
        var look = context.World.FindObjectOfType<ILookTarget>();
        if (look != null)
        {
            look.Turn(yaw, pitch);
            return;
        }
        // No look controller in this scene: turn the body about the vertical and the eye about its own x.
        player.Transform.Rotate(0, yaw, 0, Space.World);
        // With no camera the eye is the player himself, and he is only turned, never tilted.
        if (eye != player.Transform) eye.Rotate(-pitch, 0, 0, Space.Self);
    }
}
