/*
 * Checks when a renderer copies its material, how the shader name selects a drawing mode, and how
 * colours are reached by property name. Reading a renderer's Material gives it a copy of its own,
 * while assigning one keeps the given reference. The two paths matter to code that recolours one
 * object or compares materials by identity.
 */
using System.Numerics;
using FiveDays.Platform.Rendering;

namespace FiveDays.Platform.Tests.Rendering;

public sealed class MaterialTests
{
    [Fact]
    public void Recolouring_one_lamps_own_material_leaves_the_others()
    {
        var shared = new Material("Lamp", Color.Red);
        MeshRenderer first = null!, second = null!;
        RenderTestWorld.Load(w =>
        {
            first = RenderTestWorld.Box(w, "LampaDoor1", Vector3.Zero, shared);
            second = RenderTestWorld.Box(w, "LampaDoor2", Vector3.One, shared);
        });

        // Reading Material swaps in a private copy before the colour is set, so the shared red one
        // stays untouched.
        first.Material.Color = Color.Green;

        Assert.Equal(Color.Green, first.Material.Color);
        // A second read must return the same copy; a fresh one per read would lose earlier
        // changes.
        Assert.Same(first.Material, first.Material);
        Assert.Same(first.Material, first.SharedMaterial);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Same(shared, second.SharedMaterial);
        Assert.Equal("Lamp (Instance)", first.Material.Name);
    }

    [Fact]
    public void An_assigned_material_is_kept_by_reference_for_comparison()
    {
        var xray = new Material("toushimaterial", Color.White, shaderName: ShaderTable.XRay);
        MeshRenderer body = null!;
        RenderTestWorld.Load(w => body = RenderTestWorld.Box(w, "Vorna", Vector3.Zero, new Material("start", Color.Gray)));

        body.Material = xray;

        // Reading back an assigned material makes no copy, so identity comparisons hold.
        Assert.Same(xray, body.Material);
        Assert.Equal(RenderMode.XRay, body.Material.Mode);
    }

    [Theory]
    [InlineData("Mobile/Transparent/Vertex Color", RenderMode.Transparent)]
    [InlineData("Legacy Shaders/Transparent/VertexLit", RenderMode.Transparent)]
    [InlineData(ShaderTable.XRay, RenderMode.XRay)]
    [InlineData(ShaderTable.Unlit, RenderMode.Unlit)]
    [InlineData("Standard", RenderMode.Opaque)]
    [InlineData("Some/Unknown", RenderMode.Opaque)]
    public void The_shader_name_picks_the_drawing_mode(string shader, RenderMode mode)
    {
        // The shader is set after construction, so the mode must follow the property and not just
        // the constructor argument.
        var m = new Material("m", Color.White) { Shader = shader };
        Assert.Equal(mode, m.Mode);
        Assert.Equal(mode, new Material(m).Mode);
    }

    [Fact]
    public void Colour_by_property_name_reaches_the_colour()
    {
        var m = new Material("m", Color.White);
        m.SetColor("_Color", Color.Green);
        Assert.Equal(Color.Green, m.GetColor("_Color"));
        // An unknown property name throws instead of being silently ignored.
        Assert.Throws<ArgumentException>(() => m.SetColor("_Glow", Color.Red));
    }
}
