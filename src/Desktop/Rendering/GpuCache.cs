using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Rendering;
using Raylib_cs;
using Mesh = FiveDays.Platform.Rendering.Mesh;
using RlMesh = Raylib_cs.Mesh;

namespace FiveDays.Desktop.Rendering;

/// <summary>
/// GPU copies of the engine's meshes and pictures, made on first use (a window exists by then),
/// remade when their data changes, and freed once nothing has drawn them for a while (rebuilt
/// static batches and destroyed props leave their old copies behind).
/// </summary>
internal sealed class GpuCache : IDisposable
{
    private const int EvictAfterFrames = 600;

    private readonly Dictionary<Mesh, (RlMesh Gpu, int Version, long Used)> meshes = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<TextureData, (Texture2D Gpu, int Version, long Used)> textures = new(ReferenceEqualityComparer.Instance);
    private readonly HashSet<Mesh> refused = new(ReferenceEqualityComparer.Instance);
    private readonly Log log;
    private long frame;

    public GpuCache(Log log) => this.log = log;

    /// <summary>
    /// How pictures are sampled: blending two mip levels (trilinear) costs software GL a second lookup
    /// per pixel, so only the best quality level pays for it; the others read the nearest level, smoothly.
    /// </summary>
    public TextureFilter Filter
    {
        get => filter;
        set
        {
            if (filter == value) return;
            filter = value;
            foreach (var e in textures.Values) Raylib.SetTextureFilter(e.Gpu, value);
        }
    }

    private TextureFilter filter = TextureFilter.Trilinear;

    /// <summary>How many pictures have been sent so far: each one sent leaves no picture bound.</summary>
    public int TextureUploads { get; private set; }

    public void NextFrame()
    {
        frame++;
        if (frame % 120 == 0) Evict();
    }

    /// <summary>The uploaded mesh, or false when it has too many vertices for 16-bit indices.</summary>
    public bool TryGet(Mesh mesh, out RlMesh gpu)
    {
        if (meshes.TryGetValue(mesh, out var entry) && entry.Version == mesh.Version)
        {
            meshes[mesh] = entry with { Used = frame };
            gpu = entry.Gpu;
            return true;
        }
        if (meshes.Remove(mesh, out var stale)) Raylib.UnloadMesh(stale.Gpu);
        if (mesh.VertexCount > ushort.MaxValue)
        {
            if (refused.Add(mesh)) log.Warning($"mesh '{mesh.Name}' has {mesh.VertexCount} vertices, more than one draw can index; not drawn");
            gpu = default;
            return false;
        }
        gpu = Upload(mesh);
        meshes[mesh] = (gpu, mesh.Version, frame);
        return true;
    }

    public Texture2D Get(TextureData texture)
    {
        if (textures.TryGetValue(texture, out var entry) && entry.Version == texture.Version)
        {
            textures[texture] = entry with { Used = frame };
            return entry.Gpu;
        }
        if (textures.Remove(texture, out var stale)) Raylib.UnloadTexture(stale.Gpu);
        var gpu = Upload(texture);
        textures[texture] = (gpu, texture.Version, frame);
        return gpu;
    }

    private static unsafe RlMesh Upload(Mesh mesh)
    {
        var m = new RlMesh(mesh.VertexCount, mesh.TriangleCount);
        m.AllocVertices();
        m.AllocTexCoords();
        m.AllocNormals();
        m.AllocIndices();
        mesh.Vertices.AsSpan().CopyTo(m.VerticesAs<Vector3>());
        mesh.Normals.AsSpan().CopyTo(m.NormalsAs<Vector3>());
        mesh.Uvs.AsSpan().CopyTo(m.TexCoordsAs<Vector2>());
        var indices = m.IndicesAs<ushort>();
        for (var i = 0; i < mesh.Triangles.Length; i++) indices[i] = (ushort)mesh.Triangles[i];
        if (mesh.Colors is { } colors)
        {
            m.AllocColors();
            var bytes = m.ColorsAs<byte>();
            for (var i = 0; i < colors.Length; i++)
            {
                bytes[i * 4] = ToByte(colors[i].R);
                bytes[i * 4 + 1] = ToByte(colors[i].G);
                bytes[i * 4 + 2] = ToByte(colors[i].B);
                bytes[i * 4 + 3] = ToByte(colors[i].A);
            }
        }
        Raylib.UploadMesh(ref m, false);
        return m;
    }

    private unsafe Texture2D Upload(TextureData texture)
    {
        // Every level is made here and sent at once: software GL's own mipmapping is far slower.
        var chain = MipChain.Build(texture.Pixels, texture.Width, texture.Height);
        var data = (byte*)Raylib.MemAlloc((uint)chain.Length);
        chain.AsSpan().CopyTo(new Span<byte>(data, chain.Length));
        var image = new Image
        {
            Data = data,
            Width = texture.Width,
            Height = texture.Height,
            Mipmaps = MipChain.Levels(texture.Width, texture.Height),
            Format = PixelFormat.UncompressedR8G8B8A8,
        };
        var gpu = Raylib.LoadTextureFromImage(image);
        TextureUploads++;
        Raylib.UnloadImage(image);
        Raylib.SetTextureFilter(gpu, filter);
        Raylib.SetTextureWrap(gpu, TextureWrap.Repeat);
        return gpu;
    }

    internal static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);

    private void Evict()
    {
        // Entries may be removed while a dictionary is walked (since .NET Core 3.0): no copy of the keys needed.
        foreach (var (mesh, entry) in meshes)
        {
            if (frame - entry.Used <= EvictAfterFrames) continue;
            Raylib.UnloadMesh(entry.Gpu);
            meshes.Remove(mesh);
        }
        foreach (var (texture, entry) in textures)
        {
            if (frame - entry.Used <= EvictAfterFrames) continue;
            Raylib.UnloadTexture(entry.Gpu);
            textures.Remove(texture);
        }
    }

    public void Dispose()
    {
        foreach (var e in meshes.Values) Raylib.UnloadMesh(e.Gpu);
        foreach (var e in textures.Values) Raylib.UnloadTexture(e.Gpu);
        meshes.Clear();
        textures.Clear();
    }
}
