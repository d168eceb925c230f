using System.Numerics;

namespace FiveDays.Platform.Navigation;

/// <summary>
/// Stand-in walkable meshes for tests and the path benchmark until the house tables feed the real
/// one. <see cref="House"/> is a house of four levels 3 units apart (cellar -3, ground floor 0,
/// upper floor 3, attic 6): on each, a corridor along X with rooms either side entered by doorway
/// strips; stair flights with a half landing join the levels.
/// </summary>
public static class SampleMeshes
{
    public const float CellarY = -3f;
    public const float GroundY = 0f;
    public const float UpperY = 3f;
    public const float AtticY = 6f;

    private const float CorridorSouth = 5f;
    private const float CorridorNorth = 7f;
    private const float Wall = 0.5f;
    private const float DoorWidth = 1.5f;
    private static readonly (float MinX, float MaxX)[] RoomSpans = [(0f, 6f), (6.5f, 13f), (13.5f, 20f)];

    public static NavMesh House()
    {
        var builder = new NavMeshBuilder();
        Level(builder, CellarY, southRooms: 2, northRooms: 1);
        Level(builder, GroundY, southRooms: 3, northRooms: 3);
        Level(builder, UpperY, southRooms: 3, northRooms: 3);
        Level(builder, AtticY, southRooms: 0, northRooms: 2);
        Stairs(builder, 20f, 1f, CellarY);
        Stairs(builder, 20f, 1f, GroundY);
        Stairs(builder, 0f, -1f, UpperY);
        return builder.Build();
    }

    private static void Level(NavMeshBuilder builder, float y, int southRooms, int northRooms)
    {
        builder.AddRect(0f, CorridorSouth, 20f, CorridorNorth, y);
        for (var i = 0; i < southRooms; i++)
        {
            (var minX, var maxX) = RoomSpans[i];
            builder.AddRect(minX, 0f, maxX, CorridorSouth - Wall, y);
            Doorway(builder, (minX + maxX) * 0.5f, CorridorSouth - Wall, y);
        }
        for (var i = 0; i < northRooms; i++)
        {
            (var minX, var maxX) = RoomSpans[i];
            builder.AddRect(minX, CorridorNorth + Wall, maxX, 12f, y);
            Doorway(builder, (minX + maxX) * 0.5f, CorridorNorth, y);
        }
        if (southRooms >= 2)
        {
            // A side door between the first two south rooms, so some routes have a choice.
            builder.AddRect(RoomSpans[0].MaxX, 1.5f, RoomSpans[1].MinX, 3f, y);
        }
    }

    private static void Doorway(NavMeshBuilder builder, float centerX, float minZ, float y) =>
        builder.AddRect(centerX - DoorWidth * 0.5f, minZ, centerX + DoorWidth * 0.5f, minZ + Wall, y);

    /// <summary>Two flights from the corridor's end at x0 outward (direction ±1) and back, rising 3 units.</summary>
    private static void Stairs(NavMeshBuilder builder, float x0, float direction, float y)
    {
        var x1 = x0 + 4f * direction;
        var x2 = x0 + 5.5f * direction;
        var half = y + 1.5f;
        var mid = (CorridorSouth + CorridorNorth) * 0.5f;
        builder.AddQuad(new(x0, y, CorridorSouth), new(x1, half, CorridorSouth), new(x1, half, mid), new(x0, y, mid));
        builder.AddQuad(new(x1, half, CorridorSouth), new(x2, half, CorridorSouth), new(x2, half, CorridorNorth), new(x1, half, CorridorNorth));
        builder.AddQuad(new(x1, half, mid), new(x0, y + 3f, mid), new(x0, y + 3f, CorridorNorth), new(x1, half, CorridorNorth));
    }
}
