/*
 * Compares a LoadedScene with the tables of a SceneInventory and describes each mismatch as a
 * string, an empty result meaning the table holds. The checks are evaluated lazily: work is done
 * while the caller enumerates, so the world must still be in the state to be judged. None of them
 * looks at LoadedScene.Failure, so RequireBuilt belongs before them. Most lookups go through Named
 * and Tagged, which include hidden objects, and the private helpers at the end answer the
 * questions about clips, bodies, ancestors and overlaps. Templates also puts copies into the world
 * and destroys them again.
 */
using System.Numerics;
using FiveDays.Platform.Animation;
using FiveDays.Platform.Navigation;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>
/// Each check compares a built scene with one table of its inventory and returns every offender,
/// so one failing test lists all that is wrong at once.
/// </summary>
public static class SceneChecks
{
    public static IEnumerable<string> Objects(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var required in inventory.Objects)
        {
            // Several objects may share the name. Presence is judged on the group: with one shown
            // and one hidden, Active passes and Hidden fails. Tag and layer are judged on each
            // object, so one wrong namesake is reported even when another is right.
            var found = scene.Named(required.Name).ToList();
            if (found.Count == 0)
            {
                yield return $"'{required.Name}' is missing";
                continue;
            }
            var shown = found.Count(o => o.ActiveInHierarchy);
            if (required.Presence == Presence.Active && shown == 0) yield return $"'{required.Name}' is hidden at start";
            if (required.Presence == Presence.Hidden && shown > 0) yield return $"'{required.Name}' is shown at start";
            foreach (var o in found)
            {
                if (required.Tag != null && o.Tag != required.Tag) yield return $"'{required.Name}' is tagged '{o.Tag}', not '{required.Tag}'";
                if (required.Layer != null && o.Layer != required.Layer) yield return $"'{required.Name}' is on layer {o.Layer}, not {required.Layer}";
            }
        }
    }

    public static IEnumerable<string> UniqueNames(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var name in inventory.UniqueNames)
        {
            // Only shown objects count, so hidden namesakes are allowed, and a name found nowhere
            // passes here because Objects reports missing ones.
            var shown = scene.Named(name).Count(o => o.ActiveInHierarchy);
            if (shown > 1) yield return $"'{name}' is on {shown} shown objects";
        }
    }

    public static IEnumerable<string> Tags(LoadedScene scene, SceneInventory inventory)
    {
        // Hidden objects count as carriers of a tag. The set is built once at the call, while the
        // filter over it runs when the result is enumerated.
        var present = scene.Objects.Select(o => o.Tag).ToHashSet(StringComparer.Ordinal);
        return inventory.Tags.Where(t => !present.Contains(t)).Select(t => $"no object is tagged '{t}'");
    }

    public static IEnumerable<string> TagCounts(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var count in inventory.TagCounts)
        {
            // Both limits are inclusive and hidden objects count. With three objects found, Min 2
            // and Max 2 report "wanted 2", Min 4 and Max int.MaxValue report "at least 4", and Min
            // 4 and Max 6 report "4-6".
            var n = scene.Tagged(count.Tag).Count();
            if (n < count.Min || n > count.Max)
            {
                var wanted = count.Max == count.Min ? $"{count.Min}" : count.Max == int.MaxValue ? $"at least {count.Min}" : $"{count.Min}-{count.Max}";
                yield return $"'{count.Tag}' is on {n} objects, wanted {wanted}";
            }
        }
    }

    /// <summary>A ray hits only solid colliders and volumes marked as ray targets, on the object that carries the tag.</summary>
    public static IEnumerable<string> RayTags(LoadedScene scene, SceneInventory inventory)
    {
        var rayTags = inventory.RayTags.ToHashSet(StringComparer.Ordinal);
        // Starts from the objects, so a ray tag that nothing carries gives no report here.
        foreach (var o in scene.Objects.Where(o => rayTags.Contains(o.Tag)))
        {
            var colliders = o.GetComponents<Collider>();
            if (colliders.Count == 0) yield return $"'{o.Name}' (tag '{o.Tag}') has no collider";
            else if (!colliders.Any(c => !c.IsTrigger || c.RayTarget)) yield return $"'{o.Name}' (tag '{o.Tag}') has only volumes that rays skip";
        }
    }

    public static IEnumerable<string> Clips(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var required in inventory.Clips)
        {
            // Named and Under both look the holder up by name; they differ only further down,
            // where Under lets HasClip search the descendants too.
            var holders = required.Kind switch
            {
                ClipHolder.Tagged => scene.Tagged(required.Holder).ToList(),
                _ => scene.Named(required.Holder).ToList(),
            };
            if (holders.Count == 0)
            {
                var what = required.Kind == ClipHolder.Tagged ? "tagged" : "named";
                yield return $"no object {what} '{required.Holder}' to carry {string.Join(", ", required.Clips)}";
                continue;
            }
            foreach (var holder in holders)
            {
                // Each holder must provide the whole list, so a complete one does not excuse
                // another with the same name or tag. For Under, the clips may be spread over the
                // holder and its descendants.
                var missing = required.Clips.Where(c => !HasClip(holder, c, required.Kind == ClipHolder.Under)).ToList();
                if (missing.Count > 0) yield return $"'{holder.Name}' lacks {string.Join(", ", missing.Select(c => $"\"{c}\""))}";
            }
        }
    }

    public static IEnumerable<string> Parents(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var required in inventory.Parents)
        {
            var found = scene.Named(required.Child).ToList();
            // One object of that name in the right place is enough; namesakes elsewhere are not
            // reported.
            if (found.Count == 0) yield return $"'{required.Child}' is missing (wanted below '{required.Ancestor}')";
            else if (!found.Any(o => HasAncestor(o, required.Ancestor))) yield return $"'{required.Child}' is not below '{required.Ancestor}'";
        }
    }

    public static IEnumerable<string> ForbiddenComponents(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var o in scene.Objects.Where(o => o.ActiveInHierarchy))
        {
            // Component types are looked up by their name as text, so the compiler does not catch
            // a misspelt entry, which would simply match nothing.
            foreach (var type in inventory.ForbiddenActiveComponents)
            {
                if (o.GetComponent(type) != null) yield return $"'{o.Name}' is shown and carries {type}";
            }
        }
    }

    /// <summary>Named and tagged bodies that hold still until freed, and every collider a clip moves.</summary>
    public static IEnumerable<string> KinematicBodies(LoadedScene scene, SceneInventory inventory)
    {
        foreach (var name in inventory.KinematicObjects)
        {
            var found = scene.Named(name).ToList();
            if (found.Count == 0) yield return $"'{name}' is missing";
            foreach (var o in found.Where(o => !MovesKinematically(o))) yield return $"'{name}' has no kinematic body";
        }
        // A tag without objects passes here, unlike a missing name above.
        foreach (var tag in inventory.KinematicTags)
        {
            foreach (var o in scene.Tagged(tag).Where(o => !MovesKinematically(o))) yield return $"'{o.Name}' (tag '{tag}') has no kinematic body";
        }
        // Shared by all animated objects, because a collider below two nested ones is found twice.
        // Add comes first in the condition, so a collider is judged once, under the first animated
        // object that reaches it.
        var reported = new HashSet<Collider>();
        foreach (var animated in scene.Objects.Where(o => o.GetComponent<Animation>() != null))
        {
            var colliders = new List<Collider>();
            animated.GetComponentsInChildren(colliders, includeInactive: true);
            foreach (var c in colliders.Where(c => reported.Add(c) && !MovesKinematically(c.GameObject)))
            {
                yield return $"'{c.GameObject.Name}' is moved by the clips of '{animated.Name}' but has no kinematic body";
            }
        }
    }

    /// <summary>A prop's falling volume touching a floor in the first step would raise the alarm at scene start.</summary>
    public static IEnumerable<string> FallingVolumesClearOfFloors(LoadedScene scene, SceneInventory inventory)
    {
        // May be null. That is reported only when a prop has volumes to test, so missing props and
        // props without volumes met earlier are still listed before the check ends.
        var physics = scene.World.FindSystem<PhysicsSystem>();
        foreach (var name in inventory.FallingProps)
        {
            var prop = scene.Named(name).FirstOrDefault();
            if (prop == null)
            {
                yield return $"'{name}' is missing";
                continue;
            }
            var volumes = new List<Collider>();
            // The search starts at the children, so a trigger on the prop itself does not count as
            // its falling volume. The list is filled over several calls, which relies on each call
            // adding to it.
            foreach (var child in prop.Transform.Children) child.GameObject.GetComponentsInChildren(volumes, includeInactive: true);
            // Solid colliders are dropped, since a prop resting on a floor touches it with those.
            volumes.RemoveAll(c => !c.IsTrigger);
            if (volumes.Count == 0)
            {
                yield return $"'{name}' has no falling volume in its children";
                continue;
            }
            if (physics == null)
            {
                yield return "the scene has no physics, so no volume can be tested";
                yield break;
            }
            foreach (var volume in volumes)
            {
                // The tag "golv" is what makes a collider a floor here; contact with anything else
                // is ignored.
                foreach (var floor in Touching(physics, volume).Where(f => f.GameObject.CompareTag("golv")))
                {
                    yield return $"the volume '{volume.GameObject.Name}' of '{name}' touches the floor '{floor.GameObject.Name}'";
                }
            }
        }
    }

    /// <summary>
    /// Copies each template once (far below the house) and looks at the copy: its tag, a collider a
    /// ray can hit where a ray reads that tag, and for falling things a body and a child volume.
    /// </summary>
    public static IEnumerable<string> Templates(LoadedScene scene, SceneInventory inventory)
    {
        var rayTags = inventory.RayTags.ToHashSet(StringComparer.Ordinal);
        foreach (var required in inventory.Templates)
        {
            if (!scene.World.Templates.Contains(required.Name))
            {
                yield return $"no template '{required.Name}'";
                continue;
            }
            // A null copy means that copying threw, and the failure text is then set. The loop
            // goes on, so one broken template does not hide the others.
            var (copy, failure) = TryCopy(scene, required.Name);
            if (copy == null)
            {
                yield return failure!;
                continue;
            }
            if (required.Tag != null && copy.Tag != required.Tag) yield return $"template '{required.Name}' is tagged '{copy.Tag}', not '{required.Tag}'";
            var own = copy.GetComponents<Collider>();
            // Goes by the tag the copy really carries, not the one required, and looks at the
            // copy's own colliders only. A copy with no collider fails as well, since Any is false
            // on an empty list.
            if (rayTags.Contains(copy.Tag) && !own.Any(c => !c.IsTrigger || c.RayTarget))
                yield return $"template '{required.Name}' (tag '{copy.Tag}') has no collider a ray can hit";
            if (required.Falls)
            {
                if (copy.GetComponent<Rigidbody>() == null) yield return $"template '{required.Name}' has no rigid body";
                // As with falling props, the volume must sit below the copy, so a trigger on the
                // copy itself is not enough.
                var volumes = new List<Collider>();
                foreach (var child in copy.Transform.Children) child.GameObject.GetComponentsInChildren(volumes, includeInactive: true);
                if (!volumes.Any(c => c.IsTrigger)) yield return $"template '{required.Name}' has no falling volume in its children";
            }
            // No clip list counts as an empty one. Descendants are searched, so a clip on a child
            // of the copy satisfies the table.
            var missingClips = (required.Clips ?? []).Where(c => !HasClip(copy, c, underToo: true)).ToList();
            if (missingClips.Count > 0) yield return $"template '{required.Name}' lacks {string.Join(", ", missingClips.Select(c => $"\"{c}\""))}";
            // Reached only when the caller enumerates past this template's reports; one that stops
            // at the first offender leaves the copy in the world.
            scene.World.Destroy(copy);
        }
    }

    /// <summary>
    /// Every point Vorna must walk to lies on the walkable mesh (within a standing height of it) and a
    /// whole path leads there from her start.
    /// </summary>
    public static IEnumerable<string> Reachable(LoadedScene scene, SceneInventory inventory, NavMesh mesh)
    {
        // An inventory without a start has no walking to check, so its Reachable list is not read
        // at all.
        if (inventory.WalkStart == null) yield break;
        var start = scene.Named(inventory.WalkStart).FirstOrDefault();
        if (start == null)
        {
            yield return $"'{inventory.WalkStart}' is missing";
            yield break;
        }
        // Paths run between the sampled mesh positions, not the markers themselves, which may
        // stand above the floor. Without a start on the mesh no path can be judged, so the check
        // ends here.
        if (!mesh.SamplePosition(start.Transform.Position, OnMeshDistance, out var from))
        {
            yield return $"'{inventory.WalkStart}' at {start.Transform.Position} is not on the walkable mesh";
            yield break;
        }
        var path = new List<Vector3>();
        foreach (var name in inventory.Reachable)
        {
            var point = scene.Named(name).FirstOrDefault();
            if (point == null)
            {
                yield return $"'{name}' is missing";
                continue;
            }
            if (!mesh.SamplePosition(point.Transform.Position, OnMeshDistance, out var to))
            {
                yield return $"'{name}' at {point.Transform.Position} is not on the walkable mesh";
                continue;
            }
            // The list is shared by all searches, and the message takes its last entry as the end
            // of this one.
            var status = mesh.FindPath(from.Position, to.Position, path);
            if (status != NavPathStatus.Complete)
            {
                // The gap is a straight line, not a walking distance: a path ending at (4, 0, 0)
                // for a target at (7, 0, 0) is 3 m short. An empty path leaves this part out.
                var end = path.Count > 0 ? $"; the path stops {Vector3.Distance(path[^1], to.Position):0.0} m short at {path[^1]}" : "";
                yield return $"'{name}' cannot be reached from '{inventory.WalkStart}'{end}";
            }
        }
    }

    public static IEnumerable<string> PatrolSpacing(LoadedScene scene, SceneInventory inventory)
    {
        // Points not found in the scene are dropped without a report, so this check alone does not
        // prove that they exist.
        var points = inventory.PatrolPoints
            .Select(n => (Name: n, Point: scene.Named(n).FirstOrDefault()))
            .Where(p => p.Point != null)
            .Select(p => (p.Name, Position: p.Point!.Transform.Position))
            .ToList();
        for (var i = 0; i < points.Count; i++)
        {
            // Starting at i + 1 visits each pair once and never pairs a point with itself; four
            // points give six pairs.
            for (var j = i + 1; j < points.Count; j++)
            {
                var d = Vector3.Distance(points[i].Position, points[j].Position);
                // A distance equal to PatrolSpacing passes. It is measured in three dimensions, so
                // height adds to it.
                if (d < inventory.PatrolSpacing) yield return $"'{points[i].Name}' and '{points[j].Name}' are {d:0.0} m apart";
            }
        }
    }

    /// <summary>A marker may stand at eye height above the floor it belongs to, but not a storey off.</summary>
    private const float OnMeshDistance = 3f;

    /// <summary>
    /// Kept apart from Templates because C# does not allow yield return inside a try block that has
    /// a catch.
    /// </summary>
    private static (GameObject? Copy, string? Failure) TryCopy(LoadedScene scene, string template)
    {
        try
        {
            return (scene.World.Instantiate(template, new Vector3(0, -1000, 0), Quaternion.Identity), null);
        }
        catch (Exception e)
        {
            return (null, $"copying '{template}' threw {e.GetType().Name}: {e.Message}");
        }
    }

    /// <summary>
    /// Queries the physics system with the volume's own shape, placed and scaled in the world, and
    /// returns the other colliders it overlaps.
    /// </summary>
    private static List<Collider> Touching(PhysicsSystem physics, Collider volume)
    {
        var hits = new List<Collider>();
        var t = volume.Transform;
        switch (volume)
        {
            case BoxCollider box:
                // The query takes half sizes, and Abs keeps them positive under a mirrored scale:
                // size (2, 1, 4) at scale (-1, 2, 1) gives (1, 1, 2).
                physics.OverlapBox(t.TransformPoint(box.Center), box.Size * Vector3.Abs(t.LossyScale) * 0.5f, t.Rotation, hits);
                break;
            case SphereCollider sphere:
                // A sphere stays round under uneven scale, so the largest axis decides: radius 0.5
                // at scale (1, -3, 2) gives 1.5.
                physics.OverlapSphere(t.TransformPoint(sphere.Center), sphere.Radius * MaxComponent(t.LossyScale), hits);
                break;
            default:
                // Other shapes are tested as their unrotated bounding box, which can reach further
                // than the shape, so a near miss may be reported as a touch.
                var bounds = volume.Bounds;
                physics.OverlapBox(bounds.Center, bounds.Size * 0.5f, Quaternion.Identity, hits);
                break;
        }
        // The query can find the volume itself, which must not count as something it touches.
        hits.Remove(volume);
        return hits;
    }

    private static float MaxComponent(Vector3 v) => MathF.Max(MathF.Abs(v.X), MathF.Max(MathF.Abs(v.Y), MathF.Abs(v.Z)));

    /// <summary>The nearest body up the chain decides how a collider moves; the player's controller counts as kinematic.</summary>
    private static bool MovesKinematically(GameObject o)
    {
        // Starts at the object itself. A collider without a body below a kinematic one passes, but
        // a non-kinematic body in between ends the search with false. With neither body nor
        // controller up to the root the answer is false too.
        for (var t = o.Transform; t != null; t = t.Parent)
        {
            if (t.GameObject.GetComponent<CharacterController>() != null) return true;
            var body = t.GameObject.GetComponent<Rigidbody>();
            if (body != null) return body.IsKinematic;
        }
        return false;
    }

    /// <summary>
    /// Searches depth first and stops at the first match; without underToo only the holder itself
    /// is asked.
    /// </summary>
    private static bool HasClip(GameObject holder, string clip, bool underToo)
    {
        if (Carries(holder, clip)) return true;
        if (!underToo) return false;
        return holder.Transform.Children.Any(c => HasClip(c.GameObject, clip, underToo: true));
    }

    /// <summary>A named clip on the object's clip player, or a state of its animator (the creatures use one).</summary>
    private static bool Carries(GameObject o, string clip) =>
        o.GetComponent<Animation>()?.GetClip(clip) != null || o.GetComponent<Animator>()?.GetState(clip) != null;

    private static bool HasAncestor(GameObject o, string ancestor)
    {
        // Starts at the parent, so an object is not its own ancestor. Any depth counts, and the
        // name must match exactly.
        for (var t = o.Transform.Parent; t != null; t = t.Parent)
        {
            if (t.GameObject.Name == ancestor) return true;
        }
        return false;
    }
}
