/*
 * Keeps one GPU texture per TextureData, stored with the Version it was uploaded at. Get hands
 * back the stored texture while the versions match and otherwise uploads the pixels again; Dispose
 * frees what is still held.
 */
using FiveDays.Platform.Rendering;
using Raylib_cs;

namespace FiveDays.Desktop.UI;

/// <summary>The canvas's pictures on the GPU, uploaded on first use and again when their pixels change.</summary>
internal sealed class UiTextures : IDisposable
{
    private readonly Dictionary<TextureData, (Texture2D Texture, int Version)> uploaded = new();

    public unsafe Texture2D Get(TextureData data)
    {
        if (uploaded.TryGetValue(data, out var entry) && entry.Version == data.Version) return entry.Texture;
        // With version 3 stored and 4 now on data, the old texture is released here, before its
        // handle is overwritten below.
        if (uploaded.ContainsKey(data)) Raylib.UnloadTexture(entry.Texture);
        Texture2D texture;
        // The pixels stay pinned while the upload reads them through the raw pointer.
        fixed (byte* pixels = data.Pixels)
        {
            var image = new Raylib_cs.Image
            {
                Data = pixels,
                Width = data.Width,
                Height = data.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        uploaded[data] = (texture, data.Version);
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in uploaded.Values) Raylib.UnloadTexture(texture);
        uploaded.Clear();
    }
}
