using System.Globalization;
using FiveDays.Desktop.CommandLine;
using FiveDays.Platform.Host;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.House;

/// <summary>A window's run builds the house on a worker while the window opens: it must be the same house.</summary>
public sealed class BackgroundBuildTests
{
    [Fact]
    public void The_house_built_on_a_worker_is_the_house_built_in_place()
    {
        var inPlace = Digest(background: false);
        var onWorker = Digest(background: true);

        Assert.True(inPlace.Count > 1000, $"only {inPlace.Count} objects in the house");
        Assert.Equal(inPlace, onWorker);
    }

    /// <summary>Every object after the first frame, in creation order: where it is, what it is, what it carries.</summary>
    private static List<string> Digest(bool background)
    {
        var options = new CommandLineOptions { Headless = true, Seed = 3, Scene = "Scene" };
        using var host = new GameHost(new GameHostOptions
        {
            Log = new Log(),
            Seed = 3,
            Output = TextWriter.Null,
            Configure = RunSetup.Configurators(options),
        });
        if (background)
        {
            host.BeginStart("Scene");
            host.FinishStart();
        }
        else
        {
            host.Start("Scene");
        }
        host.Step();
        return host.World.AllObjects.Where(EngineObject.Alive).Select(Line).ToList();
    }

    private static string Line(GameObject go)
    {
        var t = go.Transform;
        var components = string.Join(",", go.Components.Select(c => c.GetType().Name));
        return string.Create(CultureInfo.InvariantCulture,
            $"{go.Name} {go.Tag} {go.Layer} {go.ActiveSelf} {t.Position:F4} {t.Rotation:F4} {t.Parent?.GameObject.Name} [{components}]");
    }
}
