using static FiveDays.Game.Tests.Scenes.Presence;

namespace FiveDays.Game.Tests.Scenes;

/// <summary>What "EndScene" must hold: the front of the house at night and the two escape camera sets.</summary>
public static class EndSceneInventory
{
    private static readonly RequiredObject[] Objects =
    [
        // One camera per ending variant; the ending picks one.
        new("cam1", MayBeHidden), new("cam2", MayBeHidden),
        // Vorna in the doorway, the variant-two and practise figures, the teddy and the fading apparition.
        new("vorna1", MayBeHidden), new("vorna2", MayBeHidden), new("vorna2Gone", MayBeHidden),
        new("VornaGoneTeddy", MayBeHidden), new("vorna3Home", MayBeHidden),
        new("teddy", MayBeHidden), new("quelithTexture", MayBeHidden),
        // The sound holder the ending shows in its fourth step (its music starts when it is shown).
        new("soundEffects", Hidden),
        // The fade and the closing captions.
        new("blackScreen", MayBeHidden), new("theEndText1", MayBeHidden), new("theEndText2", MayBeHidden),
    ];

    private static readonly RequiredClips[] Clips =
    [
        // Vorna's walk into the camera in the doorway, and her standing pose.
        new("vorna1", ClipHolder.Under, "VornaMoveCamera", "idle"),
    ];

    public static SceneInventory Scene { get; } = new()
    {
        SceneName = "EndScene",
        Objects = Objects,
        Clips = Clips,
    };
}
