using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A straight sloping run between two points (the vent duct): its tilt, its normal and points along it.</summary>
internal readonly record struct UpperSlope(Vector3 From, Vector3 To)
{
    public float Length => Vector3.Distance(From, To);

    public Quaternion Rotation
    {
        get
        {
            var flat = new Vector3(To.X - From.X, 0, To.Z - From.Z);
            var pitch = -MathF.Atan2(To.Y - From.Y, flat.Length()) * Maths.Rad2Deg;
            var yaw = MathF.Atan2(flat.X, flat.Z) * Maths.Rad2Deg;
            return Maths.Euler(pitch, yaw, 0);
        }
    }

    public Vector3 Normal => Maths.Rotate(Rotation, Maths.Up);

    /// <summary>The point a fraction t of the way up, lifted off the slope by height along its normal.</summary>
    public Vector3 At(float t, float height = 0f) => Vector3.Lerp(From, To, t) + Normal * height;

    /// <summary>The fraction of the way up at which the run passes over world z.</summary>
    public float AtZ(float z) => (z - From.Z) / (To.Z - From.Z);
}
