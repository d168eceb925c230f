using System.Globalization;
using System.Numerics;
using FiveDays.Platform.Host;
using FiveDays.Platform.Input;

namespace FiveDays.Desktop.Soak;

/// <summary>
/// A careless player: every few frames it walks, looks, presses a key of the game's table, taps
/// anywhere on the screen or steps to some object of the house, chosen at random. It uses the
/// console's own commands, so everything it does goes through the player's input path; a command
/// the game refuses (a hidden control, a teleport while hidden) is simply a try that did nothing.
/// </summary>
public sealed class Monkey(GameHost host, int seed)
{
    private static readonly string[] Keys = ["E", "F", "G", "C", "H", "R", "X", "Q", "V", "B", "T", "Space", "Enter", "Escape", "W", "S"];

    private readonly Random random = new(seed);
    private int wait;

    /// <summary>Acts when its wait is over; call once per frame, before the frame.</summary>
    public void Act()
    {
        if (--wait > 0) return;
        wait = random.Next(5, 60);
        var roll = random.NextDouble();
        if (roll < 0.30) Command($"move {Int(-150, 150)} {Int(-60, 150)} {Seconds(0.2, 2.5)}");
        else if (roll < 0.50) Command($"look {Int(-120, 120)} {Int(-35, 35)}");
        else if (roll < 0.75) PressKey();
        else if (roll < 0.95) Tap();
        else TeleportSomewhere();
    }

    private void PressKey()
    {
        var key = Keys[random.Next(Keys.Length)];
        // Escape opens the options; the next Escape closes them, so the monkey rarely sits there long.
        if (key == "Escape" && random.NextDouble() < 0.7) key = "E";
        Command(random.NextDouble() < 0.3 ? $"key {key} {Seconds(0.1, 1.5)}" : $"key {key}");
    }

    private void Tap()
    {
        var position = new Vector2(random.Next(host.ScreenWidth), random.Next(host.ScreenHeight));
        InputSystem.Of(host.World).Script.Tap(position);
    }

    private void TeleportSomewhere()
    {
        var objects = host.World.AllObjects;
        if (objects.Count == 0) return;
        var target = objects[random.Next(objects.Count)];
        if (target.IsDestroyed || !target.ActiveInHierarchy || target.Name.Contains('"')) return;
        Command($"teleport \"{target.Name}\"");
    }

    private void Command(string line) => host.Scripts.Execute(line);

    private int Int(int min, int max) => random.Next(min, max + 1);

    private string Seconds(double min, double max) =>
        (min + random.NextDouble() * (max - min)).ToString("0.00", CultureInfo.InvariantCulture);
}
