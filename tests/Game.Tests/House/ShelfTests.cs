/*
 * Probes the space around each shelf of a given name with two spheres, one behind its back and one
 * before its boards. Which way a shelf faces is worked out from where its "cabinet back" child
 * lies, so shelves may be turned any way in the house. Touching gathers the solid colliders in a
 * sphere and uses IsPartOf to leave out the shelf's own.
 */
using System.Numerics;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Physics;

namespace FiveDays.Game.Tests.House;

/// <summary>The house's open shelves stand with their back to a wall and their boards open to the room, where what lies on them is seen and taken.</summary>
public sealed class ShelfTests(HouseFixture house) : IClassFixture<HouseFixture>
{
    [Theory]
    [InlineData("tool shelf")]
    [InlineData("cellar shelf")]
    [InlineData("bookcase")]
    [InlineData("storage rack")]
    [InlineData("utility shelf")]
    [InlineData("sewing shelf")]
    [InlineData("sideboard")]
    [InlineData("secret shelf")]
    public void A_shelf_has_a_wall_behind_its_back_and_room_before_its_boards(string name)
    {
        foreach (var shelf in house.All(name))
        {
            var back = shelf.Transform.Find("cabinet back")!.GameObject.Transform.Position;
            var root = shelf.Transform.Position;
            // Height is dropped so the direction stays level; back and root must differ in X or Z,
            // or there is no direction to normalise.
            var toBack = Vector3.Normalize(new Vector3(back.X - root.X, 0, back.Z - root.Z));
            var depth = Vector3.Distance(new Vector3(back.X, root.Y, back.Z), root) + 0.03f;
            var height = new Vector3(0, 0.6f, 0);

            var behind = Touching(back + toBack * 0.15f + height, 0.12f, shelf);
            Assert.True(behind.Count > 0, $"nothing stands behind the back of '{name}' at {root}: its boards face the wall");
            // With the back 0.2 from the root, depth is 0.23 and this sphere's centre lies 0.58
            // before the root, covering 0.28 to 0.88.
            var before = Touching(root - toBack * (depth + 0.35f) + height, 0.3f, shelf);
            Assert.True(before.Count == 0, $"'{string.Join("', '", before.Select(c => c.GameObject.Name))}' stands right before the boards of '{name}' at {root}");
        }
    }

    /// <summary>The solid colliders within the sphere that are not part of the shelf.</summary>
    private List<Collider> Touching(Vector3 centre, float radius, GameObject shelf)
    {
        var found = new List<Collider>();
        house.Physics.OverlapSphere(centre, radius, found, Layers.DefaultRaycastMask);
        return found.Where(c => !c.IsTrigger && !IsPartOf(c.GameObject, shelf)).ToList();
    }

    private static bool IsPartOf(GameObject o, GameObject root)
    {
        // Starts at the object itself, so the root counts as part of itself.
        for (var t = o.Transform; t != null; t = t.Parent) if (t == root.Transform) return true;
        return false;
    }
}
