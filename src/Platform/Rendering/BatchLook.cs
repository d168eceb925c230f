namespace FiveDays.Platform.Rendering;

/// <summary>
/// What a static batch's surfaces share. Opaque and unlit materials are grouped by their picture and
/// drawing mode alone: their colours and texture placement are written into the merged vertices
/// (<see cref="Baked"/>). See-through and x-ray materials, and colours outside 0..1 (vertex colours
/// are stored as bytes), stay grouped by material and keep it whole.
/// </summary>
internal readonly record struct BatchLook(TextureData? Texture, RenderMode Mode, Material? Own)
{
    public bool Baked => Own == null;

    public static BatchLook Of(Material m) =>
        m.Mode is RenderMode.Opaque or RenderMode.Unlit && InUnitRange(m.Color)
            ? new BatchLook(m.MainTexture, m.Mode, null)
            : new BatchLook(m.MainTexture, m.Mode, m);

    /// <summary>The material a batch of this look draws with: the members' own, or white with the shared picture.</summary>
    public Material MaterialFor(Material first) =>
        Own ?? new Material(Texture == null ? "plain" : first.Name, Color.White, Texture,
            Mode == RenderMode.Unlit ? ShaderTable.Unlit : ShaderTable.Standard);

    private static bool InUnitRange(Color c) =>
        c.R is >= 0 and <= 1 && c.G is >= 0 and <= 1 && c.B is >= 0 and <= 1 && c.A is >= 0 and <= 1;
}
