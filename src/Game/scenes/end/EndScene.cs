using System.Numerics;
using FiveDays.Game.Content;
using FiveDays.Game.Flow;
using FiveDays.Game.Scenes.Kit;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Loop;
using FiveDays.Platform.Objects;
using FiveDays.Platform.Rendering;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Scenes.End;

/// <summary>
/// "EndScene", after the escape through the front door: the front of the house at night seen from
/// the path, the porch and the open door with Vorna in it, the other endings' figures (hidden), the
/// two cameras the ending chooses between, the sound holder it shows, and the closing captions.
/// </summary>
public static class EndScene
{
    public const string Name = "EndScene";

    public static void Build(World world)
    {
        var kit = new SceneKit(world, SharedContent.Palette);
        var settings = RenderSettings.Of(world);
        settings.Fog = true;
        settings.FogColor = new Color(0.04f, 0.05f, 0.08f);
        settings.FogStartDistance = 5f;
        settings.FogEndDistance = 45f;
        settings.AmbientLight = new Color(0.12f, 0.13f, 0.18f);

        var root = kit.Group("EndScene");
        HouseFront.Build(kit, root.Transform);
        var figures = EndFigures.Build(kit, root.Transform);

        var cam1 = kit.Group("cam1", root.Transform, new Vector3(9.5f, 2.3f, 25f));
        cam1.Transform.LookAt(new Vector3(9f, 2.2f, 16f));
        cam1.AddComponent<Camera>().FarClipPlane = 60f;
        cam1.AddComponent<AudioListener>();
        var cam2 = kit.Group("cam2", root.Transform, new Vector3(16f, 3.2f, 33f));
        cam2.Transform.LookAt(new Vector3(9f, 3f, 16f));
        cam2.AddComponent<Camera>().FarClipPlane = 60f;
        cam2.SetActive(false);

        // The ending's music starts when the ending shows its holder.
        var sound = kit.Group("soundEffects", root.Transform, new Vector3(9f, 2f, 20f));
        var music = sound.AddComponent<AudioSource>();
        music.Clip = SharedContent.Sounds.Get(SoundNames.ScreenSound);
        music.Loop = true;
        music.PlayOnAwake = true;
        sound.SetActive(false);

        var captions = EndCaptions.Build(kit, root.Transform);
        Wire(root, figures, captions, cam1, cam2, sound);
    }

    private static void Wire(GameObject root, EndFigureParts figures, EndCaptionParts captions, GameObject cam1, GameObject cam2, GameObject sound)
    {
        var end = root.AddComponent<startEndScene>();
        end.blackScreen = captions.BlackScreen.GetComponent<Graphic>();
        (end.vorna1, end.vorna1Anim, end.vornaAnim) = (figures.Vorna1, figures.Vorna1, figures.VornaAnim);
        (end.vorna2, end.vorna2Gone, end.vorna3Home, end.VornaGoneTeddy, end.teddy) =
            (figures.Vorna2, figures.Vorna2Gone, figures.Vorna3Home, figures.VornaGoneTeddy, figures.Teddy);
        (end.cam1, end.cam2, end.soundEffects, end.quelithTexture) = (cam1, cam2, sound, figures.Quelith);
        (end.theEndText1, end.theEndText2, end.menuButton) = (captions.TheEndText1, captions.TheEndText2, captions.MenuButton);
    }
}
