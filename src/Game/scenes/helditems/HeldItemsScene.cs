using System.Numerics;
using FiveDays.Game.Scenes.House;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.HeldItems;

/// <summary>
/// "HeldItems" (not part of the game): every item the player can hold, in rows before a plain
/// wall under a lamp, each turned and sized as it is held up to be seen, so one screenshot shows
/// whether each reads at a glance (a hammer's head and handle, a key's bow and bit).
/// </summary>
public static class HeldItemsScene
{
    public const string Name = "HeldItems";

    private const int Columns = 8;
    private const float Spacing = 0.3f;
    private const float Distance = 2.1f;

    public static void Build(World world)
    {
        var settings = RenderSettings.Of(world);
        settings.Fog = false;
        settings.AmbientLight = new Color(0.35f, 0.34f, 0.33f);

        var kit = new SceneKit(world, SharedContent.Palette);
        var root = kit.Group("HeldItems").Transform;
        var shell = new Shell(kit, root);
        shell.WallX(Distance + 0.6f, -3, 3, -2, 4, Palette.Plaster);
        kit.Lamp("lamp", root, new Vector3(0, 1.2f, 0.6f), new Color(1f, 0.95f, 0.85f), 1.4f, 6f);

        var camera = kit.Group("Main Camera", root);
        camera.Tag = Camera.MainCameraTag;
        camera.AddComponent<Camera>().FarClipPlane = 20f;

        var models = HandModels.Models;
        var rows = (models.Count + Columns - 1) / Columns;
        for (var i = 0; i < models.Count; i++)
        {
            var (row, column) = (i / Columns, i % Columns);
            var at = new Vector3((column - (Columns - 1) / 2f) * Spacing, ((rows - 1) / 2f - row) * Spacing - Spacing / 3, Distance);
            var (name, look) = models[i];
            var model = kit.Group(name, root, at);
            model.Transform.Rotation = HandModels.ShownTurn;
            model.Transform.LocalScale = Vector3.One * HandModels.ShownScale(look.Box);
            look.Draw(new LookParts(kit, model.Transform));
        }
    }
}
