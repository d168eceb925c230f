namespace FiveDays.Platform.Input;

/// <summary>
/// The desktop's key table: which keys do which action. On-screen controls carry a
/// <see cref="UI.KeyShortcut"/> naming an action, so the key touches the control a player would
/// touch; the game may also ask for an action directly. F1 shows this table.
/// </summary>
public sealed class KeyBindings
{
    public const string MoveForward = "move.forward";
    public const string MoveBack = "move.back";
    public const string MoveLeft = "move.left";
    public const string MoveRight = "move.right";
    public const string LookCapture = "look.capture";
    public const string PickUp = "pickup";
    public const string Open = "open";
    public const string Drop = "drop";
    public const string Crouch = "crouch";
    public const string Hide = "hide";
    public const string Place = "place";
    public const string Fire = "fire";
    public const string Spray = "spray";
    public const string Remote = "remote";
    public const string Hold = "hold";
    public const string StartCar = "startcar";
    public const string CarForward = "car.forward";
    public const string CarReverse = "car.reverse";
    public const string Jump = "jump";
    public const string Options = "options";
    public const string Default = "default";
    public const string KeyList = "keylist";
    public const string Fullscreen = "fullscreen";
    public const string Screenshot = "screenshot";
    public const string Console = "console";

    /// <summary>Every key name the desktop reads (the names the script's <c>key</c> command takes).</summary>
    public static readonly IReadOnlyList<string> KeyNames =
    [
        "W", "A", "S", "D", "Up", "Down", "Left", "Right", "MouseLeft", "MouseRight", "Tab",
        "E", "F", "G", "C", "LeftControl", "H", "R", "X", "Q", "V", "B", "T", "Space", "Escape", "Enter",
        "F1", "F11", "F12", "`",
    ];

    public static KeyBindings Standard { get; } = new(
    [
        new(MoveForward, ["W", "Up"], "walk forward (drags the movement knob)"),
        new(MoveBack, ["S", "Down"], "walk back"),
        new(MoveLeft, ["A", "Left"], "step left"),
        new(MoveRight, ["D", "Right"], "step right"),
        new(LookCapture, ["MouseRight", "Tab"], "capture the mouse to look around / release it"),
        new(PickUp, ["E"], "pick up / use"),
        new(Open, ["F"], "open"),
        new(Drop, ["G"], "drop"),
        new(Crouch, ["C", "LeftControl"], "crouch / stand"),
        new(Hide, ["H"], "hide / leave the hiding place; in the car, get out"),
        new(Place, ["R"], "place"),
        new(Fire, ["MouseLeft", "X"], "fire the weapon shown (mouse while captured)"),
        new(Spray, ["Q"], "pepper spray"),
        new(Remote, ["V"], "remote control"),
        new(Hold, ["B"], "hold: bear-trap release, well crank, fuel filling"),
        new(StartCar, ["T"], "start the car"),
        new(CarForward, ["W", "Up"], "in the car: forward"),
        new(CarReverse, ["S", "Down"], "in the car: reverse"),
        new(Jump, ["Space"], "jump (press twice)"),
        new(Options, ["Escape"], "options (pause); again: close them"),
        new(Default, ["Enter"], "the default button of the panel shown"),
        new(KeyList, ["F1"], "show or hide this key list"),
        new(Fullscreen, ["F11"], "fullscreen"),
        new(Screenshot, ["F12"], "screenshot"),
        new(Console, ["`"], "developer console"),
    ]);

    private readonly Dictionary<string, KeyBinding> byAction;

    public KeyBindings(IReadOnlyList<KeyBinding> bindings)
    {
        All = bindings;
        byAction = bindings.ToDictionary(b => b.Action, StringComparer.OrdinalIgnoreCase);
        foreach (var key in bindings.SelectMany(b => b.Keys))
        {
            if (!IsKeyName(key)) throw new ArgumentException($"'{key}' is not a key of the table", nameof(bindings));
        }
    }

    public IReadOnlyList<KeyBinding> All { get; }

    /// <summary>The keys of an action; an unknown action has none.</summary>
    public IReadOnlyList<string> KeysOf(string action) => byAction.TryGetValue(action, out var b) ? b.Keys : [];

    public IEnumerable<string> ActionsOf(string key) =>
        All.Where(b => b.Keys.Contains(key, StringComparer.OrdinalIgnoreCase)).Select(b => b.Action);

    /// <summary>The key's name as the table writes it, or null for a name the desktop does not read.</summary>
    public static string? CanonicalKeyName(string key) => KeyNames.FirstOrDefault(k => string.Equals(k, key, StringComparison.OrdinalIgnoreCase));

    public static bool IsKeyName(string key) => CanonicalKeyName(key) != null;
}
