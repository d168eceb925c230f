using System.Numerics;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// One mesh to draw this frame: where (row-vector world matrix), with what material, and which of the
/// frame's lights reach it (a slice of <see cref="RenderFrame.LightIndices"/>).
/// </summary>
public readonly record struct DrawItem(Mesh Mesh, Material Material, Matrix4x4 Transform, Bounds WorldBounds, float Distance, int LightStart, int LightCount);
