using System.Numerics;

namespace FiveDays.Game.Scenes.Kit;

/// <summary>
/// How one item looks: its bounding box (origin at the bottom centre, lying along z, its front or
/// business end toward +z) and the function that draws it.
/// </summary>
public sealed record ItemLook(Vector3 Box, Action<LookParts> Draw);
