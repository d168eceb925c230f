using System.Numerics;
using FiveDays.Platform.Loop;

namespace FiveDays.Game.Scenes;

/// <summary>
/// A bare stand-in until the real scenes exist: a floor, the player and his camera, named as the
/// game names them, so runs, probes and screenshots have something to look at.
/// </summary>
public static class TestScene
{
    public const string Name = "Test";

    public static void Build(World world)
    {
        var floor = world.CreateObject("Floor");
        floor.Tag = "golv";
        floor.Transform.LocalScale = new Vector3(10f, 0.1f, 10f);

        var player = world.CreateObject("Player");
        player.Tag = "Player";
        player.Transform.Position = new Vector3(0f, 0.05f, -3f);

        var camera = world.CreateObject("Main Camera", player.Transform);
        camera.Tag = "MainCamera";
        camera.Transform.LocalPosition = new Vector3(0f, 1.6f, 0f);
    }
}
