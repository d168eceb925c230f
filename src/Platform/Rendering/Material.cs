using System.Numerics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// The look of a surface: colour, an optional picture repeated over it, and a shader name that picks
/// how it is drawn. Materials are shared by reference; a renderer's own copy comes from
/// <see cref="MeshRenderer.Material"/>.
/// </summary>
public sealed class Material
{
    public const string ColorProperty = "_Color";
    public const string MainTextureProperty = "_MainTex";

    private string shader = ShaderTable.Standard;
    private Color color;
    private TextureData? mainTexture;
    private Vector2 textureScale = Vector2.One;
    private Vector2 textureOffset;

    public Material(string name, Color color, TextureData? mainTexture = null, string shaderName = ShaderTable.Standard)
    {
        Name = name;
        Color = color;
        MainTexture = mainTexture;
        Shader = shaderName;
    }

    /// <summary>A copy with the same look, named "name (Instance)" as the copy a renderer makes.</summary>
    public Material(Material source)
    {
        Name = source.Name + " (Instance)";
        Color = source.Color;
        MainTexture = source.MainTexture;
        TextureScale = source.TextureScale;
        TextureOffset = source.TextureOffset;
        Shader = source.Shader;
    }

    public string Name { get; set; }

    public Color Color
    {
        get => color;
        set
        {
            color = value;
            Version++;
        }
    }

    public TextureData? MainTexture
    {
        get => mainTexture;
        set
        {
            mainTexture = value;
            Version++;
        }
    }

    /// <summary>Bumped by every change to how the material draws, so merged geometry is looked at again only when one happened.</summary>
    internal int Version { get; private set; }

    /// <summary>How often the picture repeats per texture unit (the primitives use one unit per metre).</summary>
    public Vector2 TextureScale
    {
        get => textureScale;
        set
        {
            textureScale = value;
            Version++;
        }
    }

    public Vector2 TextureOffset
    {
        get => textureOffset;
        set
        {
            textureOffset = value;
            Version++;
        }
    }

    /// <summary>The shader name; setting it switches the drawing mode through <see cref="ShaderTable"/>.</summary>
    public string Shader
    {
        get => shader;
        set
        {
            shader = value;
            Mode = ShaderTable.ModeOf(value);
            Version++;
        }
    }

    public RenderMode Mode { get; private set; }

    /// <summary>Colour by property name, as scenes address it ("_Color").</summary>
    public void SetColor(string property, Color value)
    {
        if (property != ColorProperty) throw new ArgumentException($"material '{Name}' has no colour '{property}'", nameof(property));
        Color = value;
    }

    public Color GetColor(string property) =>
        property == ColorProperty ? Color : throw new ArgumentException($"material '{Name}' has no colour '{property}'", nameof(property));

    public void SetTexture(string property, TextureData? texture)
    {
        if (property != MainTextureProperty) throw new ArgumentException($"material '{Name}' has no texture '{property}'", nameof(property));
        MainTexture = texture;
    }

    public override string ToString() => $"Material '{Name}' ({Shader})";
}
