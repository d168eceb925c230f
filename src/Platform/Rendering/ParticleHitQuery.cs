using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// Asks the physics world whether a particle moving from one point to another hits a collider on the
/// layers of the mask; gives the object hit, or null. The host installs it on the render system.
/// </summary>
public delegate GameObject? ParticleHitQuery(Vector3 from, Vector3 to, int layerMask);
