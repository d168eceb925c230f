/*
 * Starts the ending scene directly, with the level and the teddy flag in the store, and follows it
 * by the clock. The teddy flag decides the camera, while Practise changes figure and caption,
 * keeps the fog away and runs longer. The first test goes on through the menu button to the menu;
 * the second looks at the movement and fading inside two of the endings.
 */
using FiveDays.Game.Flow;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Tests.Flow;

/// <summary>The door escape's ending: which figures, camera and caption each variant shows, the fog closing in, and the way back to the menu.</summary>
public sealed class EndSceneTests
{
    [Theory]
    [InlineData(GameModes.Normal, 0, "cam1", "vorna1", "theEndText1", true, 17)]
    [InlineData(GameModes.Practise, 0, "cam1", "vorna3Home", "theEndText2", false, 23)]
    [InlineData(GameModes.Hard, 1, "cam2", "teddy", "theEndText1", true, 17)]
    [InlineData(GameModes.Practise, 1, "cam2", "VornaGoneTeddy", "theEndText2", false, 23)]
    public void Each_ending_shows_its_camera_figure_and_caption_then_the_way_back(int level, int teddy, string camera, string figure,
        string caption, bool fog, int seconds)
    {
        using var run = GameRun.Start("EndScene", prefs: p =>
        {
            p.SetInt("DiffData", level);
            p.SetInt("teddyInPlace", teddy);
        });
        run.Seconds(4);
        Assert.True(run.Object(camera).ActiveSelf);
        Assert.False(run.Object(camera == "cam1" ? "cam2" : "cam1").ActiveSelf);
        Assert.True(run.Object(figure).ActiveSelf);
        Assert.True(run.Object(caption).ActiveSelf);
        Assert.False(run.Object(caption == "theEndText1" ? "theEndText2" : "theEndText1").ActiveSelf);
        Assert.InRange(run.Object("blackScreen").GetComponent<Platform.UI.Graphic>()!.FadeAlpha, 0f, 0.01f);

        // Four seconds have passed, so this stops one second short of the end: 4 + 12 = 16 for an
        // ending of 17. The wait below allows 1.5 more, so the ending must finish between 16 and
        // 17.5 seconds.
        run.Seconds(seconds - 5);
        var settings = run.World.GetSystem<RenderSystem>().Settings;
        // The fog counts as closing in once its end is nearer than 45; in Practise it must not
        // come below that.
        Assert.Equal(fog, settings.FogEndDistance < 45f);
        Assert.False(run.Object("menuButton").ActiveSelf);
        run.Until("the end scene to finish", () => run.Component<startEndScene>("EndScene").ended, 1.5);
        Assert.True(run.Object("menuButton").ActiveSelf);
        // The flag is spent by the ending, so a later escape does not get the teddy's ending from
        // it.
        Assert.Equal(0, run.Prefs.GetInt("teddyInPlace"));

        run.Console("key Enter");
        run.Until("the menu", () => run.World.CurrentScene == "Menu", 0.05, () => $"now {run.World.CurrentScene}");
        Assert.Empty(run.Errors);
    }

    [Fact]
    public void The_teddy_ending_fades_the_apparition_and_the_first_ending_walks_Vorna_out_of_the_door()
    {
        using var teddy = GameRun.Start("EndScene", prefs: p => p.SetInt("teddyInPlace", 1));
        teddy.Seconds(12);
        Assert.True(teddy.Object("quelithTexture").GetComponent<MeshRenderer>()!.Material.Color.A < 0.3f);

        using var plain = GameRun.Start("EndScene");
        var vorna = plain.Object("vorna1").Transform;
        // Her place is read before any time passes, as the starting point for the walk measured
        // below.
        var door = vorna.Position;
        plain.Seconds(14);
        Assert.True(vorna.Position.Z > door.Z + 3f);
        Assert.True(plain.Object("soundEffects").ActiveSelf);
        // By 14 seconds the fog has closed in completely, not just come nearer.
        Assert.Equal(0f, plain.World.GetSystem<RenderSystem>().Settings.FogEndDistance);
    }
}
