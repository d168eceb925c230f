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
    public const string XRay = "xray";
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

    /// <summary>
    /// Every key name the desktop reads (the names the script's <c>key</c> command takes): those of
    /// the table first, then the rest a player may bind an action to. The order is kept: stored
    /// bindings name keys by their place in this list.
    /// </summary>
    public static readonly IReadOnlyList<string> KeyNames =
    [
        "W", "A", "S", "D", "Up", "Down", "Left", "Right", "MouseLeft", "MouseRight", "Tab",
        "E", "F", "G", "C", "LeftControl", "H", "R", "X", "Q", "V", "B", "T", "Space", "Escape", "Enter",
        "F1", "F11", "F12", "`",
        "I", "J", "K", "L", "M", "N", "O", "P", "U", "Y", "Z",
        "0", "1", "2", "3", "4", "5", "6", "7", "8", "9",
        "LeftShift", "RightShift", "LeftAlt", "RightAlt", "RightControl", "MouseMiddle", "Backspace",
        "F2", "F4", "F5", "F6", "F7", "F8", "F9", "F10",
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
        new(XRay, ["L"], "x-ray: see Vorna through the walls"),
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

    /// <summary>The car's pedals follow the walking keys: rebinding one rebinds the other.</summary>
    private static readonly (string Action, string Follower)[] Followers = [(MoveForward, CarForward), (MoveBack, CarReverse)];

    /// <summary>The actions a player may give another key (every one but those that follow another).</summary>
    public IEnumerable<KeyBinding> Rebindable => All.Where(b => !Followers.Any(f => f.Follower == b.Action));

    /// <summary>
    /// The table with <paramref name="key"/> as the action's first key in place of its old first key
    /// (its other keys stay), or null when another action already has that key: then
    /// <paramref name="refusal"/> says which.
    /// </summary>
    public KeyBindings? Rebind(string action, string key, out string? refusal)
    {
        refusal = null;
        var name = CanonicalKeyName(key) ?? throw new ArgumentException($"'{key}' is not a key of the table", nameof(key));
        if (!byAction.ContainsKey(action)) throw new ArgumentException($"no action '{action}'", nameof(action));
        var follower = Followers.FirstOrDefault(f => f.Action == action).Follower;
        var owner = All.FirstOrDefault(b => b.Action != action && b.Action != follower && b.Keys.Contains(name, StringComparer.OrdinalIgnoreCase));
        if (owner != null)
        {
            refusal = $"{name} is taken: {owner.Description}";
            return null;
        }
        return new KeyBindings(All.Select(b => b.Action == action || b.Action == follower ? WithFirst(b, name) : b).ToList());
    }

    /// <summary>
    /// The table with the first keys given for some actions (null: unchanged), their followers
    /// alike, without the check for keys taken: a stored table, already checked key by key.
    /// </summary>
    public KeyBindings WithFirstKeys(Func<string, string?> firstKeyOf) => new(All.Select(b =>
    {
        var leader = Followers.FirstOrDefault(f => f.Follower == b.Action).Action ?? b.Action;
        return firstKeyOf(leader) is { } key ? WithFirst(b, CanonicalKeyName(key) ?? key) : b;
    }).ToList());

    private static KeyBinding WithFirst(KeyBinding b, string key) =>
        b with { Keys = new[] { key }.Concat(b.Keys.Skip(1).Where(k => !string.Equals(k, key, StringComparison.OrdinalIgnoreCase))).ToList() };

    /// <summary>The key's name as the table writes it, or null for a name the desktop does not read.</summary>
    public static string? CanonicalKeyName(string key) => KeyNames.FirstOrDefault(k => string.Equals(k, key, StringComparison.OrdinalIgnoreCase));

    public static bool IsKeyName(string key) => CanonicalKeyName(key) != null;
}
