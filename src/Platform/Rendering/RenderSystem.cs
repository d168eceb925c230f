using System.Numerics;
using System.Runtime.InteropServices;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Platform.Rendering;

/// <summary>
/// The world's drawing state: the live renderers, cameras, lights and emitters, the scene's render and
/// quality settings, the merged static geometry, and the window size the host reports. It simulates
/// particles after animation and, on request, works out what a frame draws.
/// </summary>
public sealed class RenderSystem : WorldSystem
{
    private readonly List<MeshRenderer> renderers = new();
    private readonly List<Camera> cameras = new();
    private readonly List<ParticleEmitter> emitterScratch = new();
    private readonly LampPicker picker = new();

    private long shownCounter;

    /// <summary>Runs after animation and agents have moved things, so particles leave from where emitters now are.</summary>
    public override int Order => 900;

    public RenderSettings Settings { get; } = new();
    public QualitySettings Quality { get; } = new();
    public StaticBatcher Batcher { get; } = new();

    /// <summary>
    /// Every camera draws with its field of view times this (the player's field-of-view setting),
    /// so a view that zooms from the usual angle zooms from the player's instead.
    /// </summary>
    public float FieldOfViewScale { get; set; } = 1f;

    /// <summary>Window size in pixels; the desktop presenter keeps it current.</summary>
    public int ScreenWidth { get; set; } = 1280;

    public int ScreenHeight { get; set; } = 720;

    public float ScreenAspect => ScreenHeight > 0 ? (float)ScreenWidth / ScreenHeight : 1f;

    /// <summary>
    /// How particles find colliders; by default the world's physics system's particle query (when the
    /// world has one), else particles pass through everything.
    /// </summary>
    public ParticleHitQuery? ParticleHitTest { get; set; }

    public IReadOnlyList<MeshRenderer> Renderers => renderers;
    public List<Light> Lights { get; } = new();
    public List<ParticleEmitter> Emitters { get; } = new();

    /// <summary>The camera that draws: highest depth among enabled cameras on active objects, the last shown on a tie.</summary>
    public Camera? ActiveCamera
    {
        get
        {
            Camera? best = null;
            foreach (var c in cameras)
            {
                if (best == null || c.Depth > best.Depth || (c.Depth == best.Depth && c.ShownOrder > best.ShownOrder)) best = c;
            }
            return best;
        }
    }

    public Camera? MainCamera => Camera.GetMain(World);

    /// <summary>
    /// Whether what solid boxes hide wholly is left out of the frame (on unless turned off, e.g. to
    /// compare what is drawn with and without it).
    /// </summary>
    public bool HideOccluded { get; set; } = true;

    internal void Add(MeshRenderer r)
    {
        renderers.Add(r);
        looseStale = true;
    }

    internal void Remove(MeshRenderer r)
    {
        renderers.Remove(r);
        StaticBatcher.Release(r);
        looseStale = true;
    }

    // The renderers drawn on their own (not merged into a batch), in scene order, listed again only
    // when renderers come or go or batches gain or lose members: the frame never steps past the merged ones.
    private readonly List<MeshRenderer> loose = new();
    private bool looseStale = true;
    private int looseMembership = -1;

    private List<MeshRenderer> Loose()
    {
        if (!looseStale && looseMembership == Batcher.Membership) return loose;
        loose.Clear();
        foreach (var r in renderers)
        {
            if (r.Batch == null) loose.Add(r);
        }
        (looseStale, looseMembership) = (false, Batcher.Membership);
        return loose;
    }

    internal void Add(Camera c)
    {
        c.ShownOrder = ++shownCounter;
        cameras.Add(c);
    }

    internal void Remove(Camera c) => cameras.Remove(c);

    protected internal override void SceneUnloading()
    {
        Batcher.Clear();
        batchesBuilt = false;
    }

    protected internal override void SceneLoaded(string name)
    {
        Batcher.Build(renderers, Lights, Quality.MaxLightsPerObject);
        batchesBuilt = true;
    }

    private bool batchesBuilt;

    protected internal override void AnimatePhase(float dt)
    {
        emitterScratch.Clear();
        emitterScratch.AddRange(Emitters);
        var hits = ParticleHitTest ?? PhysicsQuery();
        foreach (var e in emitterScratch)
        {
            if (e.IsLive) e.Simulate(dt, hits);
        }
    }

    // Made once: a fresh closure every frame would allocate.
    private ParticleHitQuery? physicsQuery;

    private ParticleHitQuery? PhysicsQuery() => physicsQuery ??= World.FindSystem<PhysicsSystem>() is { } physics ? MakeQuery(physics) : null;

    // Its own method: a closure's captures are allocated where the captured variable's scope begins,
    // so capturing in the caller would cost an allocation on every frame, cached query or not.
    private static ParticleHitQuery MakeQuery(PhysicsSystem physics) =>
        (from, to, mask) => physics.ParticleHit(from, to, mask, out var hit) ? hit.GameObject : null;

    /// <summary>Fills a frame with what the active camera sees.</summary>
    public void Collect(RenderFrame frame)
    {
        frame.Reset();
        // Which groups may share a draw depends on how many lamps light an object.
        if (batchesBuilt && Batcher.LampLimit != Quality.MaxLightsPerObject) Batcher.Rebuild(Lights, Quality.MaxLightsPerObject);
        Batcher.Refresh();
        frame.Settings = Settings;
        frame.MaxLightsPerObject = Math.Min(Quality.MaxLightsPerObject, LampPicker.MostLamps);
        var cam = ActiveCamera;
        if (cam == null) return;
        frame.Camera = cam;
        frame.CameraPosition = cam.Transform.Position;
        frame.CameraRotation = cam.Transform.Rotation;
        frame.FieldOfView = Math.Clamp(cam.FieldOfView * FieldOfViewScale, 1f, 170f);
        frame.NearClip = cam.NearClipPlane;
        frame.FarClip = cam.FarClipPlane;
        frame.Aspect = ScreenAspect;
        frame.Background = Settings.Fog ? Settings.FogColor : cam.BackgroundColor;
        var layout = new HashCode();
        foreach (var l in Lights)
        {
            if (!(l.Intensity > 0f && (l.Type == LightType.Directional || l.Range > 0f))) continue;
            frame.Lights.Add(l);
            layout.Add(l);
            layout.Add(l.Type);
            layout.Add(l.Range);
            layout.Add(l.Transform.Position);
        }
        var lightsLayout = layout.ToHashCode();
        var cull = new ViewVolume(frame);
        var batches = Batcher.Batches;
        DrawSolids(frame, cull, batches);
        for (var b = 0; b < batches.Count; b++)
        {
            var batch = batches[b];
            var meshes = batch.meshes;
            var candidates = LampCandidates(frame, batch, lightsLayout);
            for (var i = 0; i < meshes.Count; i++)
            {
                var parts = CollectionsMarshal.AsSpan(batch.partBounds);
                var from = i == 0 ? 0 : batch.meshEnds[i - 1];
                Consider(frame, cull, meshes[i], batch.Material, Matrix4x4.Identity, meshes[i].Bounds, candidates, parts[from..batch.meshEnds[i]]);
            }
        }
        foreach (var r in Loose())
        {
            if (r.Mesh == null || r.SharedMaterial == null) continue;
            var m = r.Transform.LocalToWorldMatrix;
            Consider(frame, cull, r.Mesh, r.SharedMaterial, m, r.Mesh.Bounds.Transformed(m));
        }
        frame.Opaque.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
        frame.Transparent.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        frame.XRay.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var e in Emitters)
        {
            if (e.IsLive && e.ParticleCount > 0) frame.Emitters.Add(e);
        }
        if (World.FindSystem<DebugDraw>() is { } debug) frame.DebugLines.AddRange(debug.Lines);
    }

    /// <summary>
    /// The frame's lights that can reach a static batch at all, worked out again only when the lights
    /// are switched, moved or resized (their strength, which flickers, does not change who can reach).
    /// </summary>
    private List<int> LampCandidates(RenderFrame frame, StaticBatch batch, int lightsLayout)
    {
        var list = batch.lampCandidates;
        if (batch.lampStamp == lightsLayout && batch.lampVersion == batch.Version) return list;
        list.Clear();
        for (var i = 0; i < frame.Lights.Count; i++)
        {
            if (Batcher.Reaches(frame.Lights[i], batch.Bounds)) list.Add(i);
        }
        (batch.lampStamp, batch.lampVersion) = (lightsLayout, batch.Version);
        return list;
    }

    /// <summary>
    /// The solid boxes in the view (merged walls and floors, and doors and the like drawn on their own)
    /// drawn into the occlusion map, before anything is tested against it.
    /// </summary>
    private void DrawSolids(RenderFrame frame, ViewVolume cull, IReadOnlyList<StaticBatch> batches)
    {
        occlusion.Begin(frame);
        if (!HideOccluded) return;
        for (var b = 0; b < batches.Count; b++)
        {
            var solids = batches[b].solids;
            for (var i = 0; i < solids.Length; i++)
            {
                ref readonly var solid = ref solids[i];
                if (cull.Sees(solid.Centre, solid.Radius)) occlusion.AddBox(solid);
            }
        }
        foreach (var r in Loose())
        {
            if (r.Mesh == null || r.SharedMaterial == null) continue;
            var m = r.Transform.LocalToWorldMatrix;
            if (OcclusionMap.Hiding(r.Mesh, r.SharedMaterial.Mode, m) && SolidBox.Of(r.Mesh.Bounds, m) is { } solid && cull.Sees(solid.Centre, solid.Radius)) occlusion.AddBox(solid);
        }
    }

    private readonly OcclusionMap occlusion = new();

    /// <summary>A merged mesh whose one box shows may still be hidden member by member (a room's bounds take in much that is not there).</summary>
    private bool AllHidden(ReadOnlySpan<Bounds> parts)
    {
        if (parts.IsEmpty) return false;
        foreach (var part in parts)
        {
            if (!occlusion.Hides(part)) return false;
        }
        return true;
    }

    private void Consider(RenderFrame frame, ViewVolume cull, Mesh mesh, Material material, Matrix4x4 transform, Bounds bounds,
        List<int>? lampCandidates = null, ReadOnlySpan<Bounds> parts = default)
    {
        if (mesh.TriangleCount == 0) return;
        if (material.Mode != RenderMode.XRay && !cull.Sees(bounds))
        {
            frame.Culled++;
            return;
        }
        // X-ray surfaces show through everything.
        if (HideOccluded && material.Mode != RenderMode.XRay && (occlusion.Hides(bounds) || AllHidden(parts)))
        {
            frame.Hidden++;
            return;
        }
        var distance = Vector3.Distance(bounds.Center, frame.CameraPosition);
        var start = frame.LightIndices.Count;
        var lights = material.Mode is RenderMode.Unlit ? 0 : PickLights(frame, bounds, lampCandidates);
        var item = new DrawItem(mesh, material, transform, bounds, distance, start, lights);
        var list = material.Mode switch
        {
            RenderMode.Transparent => frame.Transparent,
            RenderMode.XRay => frame.XRay,
            _ => frame.Opaque,
        };
        list.Add(item);
    }

    private int PickLights(RenderFrame frame, Bounds bounds, List<int>? candidates)
    {
        var n = picker.Pick(frame.Lights, bounds, frame.MaxLightsPerObject, Batcher, candidates);
        for (var k = 0; k < n; k++) frame.LightIndices.Add(picker.Picks[k]);
        return n;
    }

    public static RenderSystem Of(World world) => world.GetSystem<RenderSystem>();
}
