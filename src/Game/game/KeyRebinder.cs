using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Flow;

/// <summary>
/// The controls page's keys: each action's row shows its keys; "Change" waits for the next key
/// pressed and gives it to the action, unless another action has it (the page says which); Escape
/// while waiting keeps the old key, and otherwise closes the page. Every change is stored at once.
/// </summary>
public sealed class KeyRebinder : Behaviour
{
    public const string EscapeKey = "Escape";

    /// <summary>The action waiting for its new key, or empty.</summary>
    public string listening = "";

    public Text? message;
    public readonly List<(string Action, Text Keys)> rows = new();

    public void Listen(string action)
    {
        listening = action;
        Say($"Press a key for \"{Describe(action)}\" (Escape keeps the old one)");
    }

    public void ResetAll()
    {
        listening = "";
        StoredKeyBindings.Reset(World.Prefs);
        InputSystem.Of(World).Bindings = StoredKeyBindings.Load(World.Prefs);
        Say("Every key is back to the standard one");
    }

    protected override void OnEnable()
    {
        listening = "";
        Say("");
        ShowKeys();
    }

    protected override void Update()
    {
        var input = InputSystem.Of(World);
        if (input.GetKeyDown(EscapeKey))
        {
            if (listening.Length == 0) GameObject.SetActive(false);
            else
            {
                Say($"\"{Describe(listening)}\" keeps its key");
                listening = "";
            }
            return;
        }
        if (listening.Length > 0 && PressedKey(input) is { } key) Take(input, key);
        ShowKeys();
    }

    private void Take(InputSystem input, string key)
    {
        var rebound = input.Bindings.Rebind(listening, key, out var refusal);
        if (rebound == null)
        {
            Say(refusal ?? "");
            return;
        }
        input.Bindings = rebound;
        StoredKeyBindings.Save(World.Prefs, rebound);
        Say($"\"{Describe(listening)}\": {KeyLabels.Of(key)}");
        listening = "";
    }

    /// <summary>The first key of the table that went down this frame (the left button works the page, so it is no answer).</summary>
    private static string? PressedKey(InputSystem input)
    {
        foreach (var key in KeyBindings.KeyNames)
        {
            if (key != "MouseLeft" && input.GetKeyDown(key)) return key;
        }
        return null;
    }

    private string Describe(string action) =>
        InputSystem.Of(World).Bindings.All.FirstOrDefault(b => b.Action == action)?.Description ?? action;

    private void Say(string words)
    {
        if (message != null) message.Value = words;
    }

    private void ShowKeys()
    {
        var bindings = InputSystem.Of(World).Bindings;
        foreach (var (action, keys) in rows)
        {
            var shown = action == listening ? "..." : string.Join("  ", bindings.KeysOf(action).Select(KeyLabels.Of));
            if (keys.Value != shown) keys.Value = shown;
        }
    }
}
