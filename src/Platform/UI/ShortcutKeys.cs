using System.Numerics;
using FiveDays.Platform.Input;

namespace FiveDays.Platform.UI;

/// <summary>
/// Turns held keys into fingers on the controls that carry their action: a finger lands on the
/// centre of the first shown, reachable control when a key of the action goes down, rests there
/// while it is held and lifts with the key (a click, or a hold for the hold buttons).
/// </summary>
internal sealed class ShortcutKeys : IInputSource
{
    /// <summary>Fingers of the key stand-ins, clear of the mouse, the script's drag and the knob keys.</summary>
    public const int FirstFinger = 100;

    private readonly UISystem ui;
    private readonly Dictionary<string, Vector2> held = new(StringComparer.OrdinalIgnoreCase);
    private readonly HashSet<string> refused = new(StringComparer.OrdinalIgnoreCase);

    public ShortcutKeys(UISystem ui) => this.ui = ui;

    public void Sample(InputSample sample)
    {
        var bindings = ui.Input.Bindings;
        for (var i = 0; i < bindings.All.Count; i++)
        {
            var action = bindings.All[i].Action;
            var down = sample.AnyHeld(bindings.All[i].Keys);
            if (!down)
            {
                held.Remove(action);
                refused.Remove(action);
                continue;
            }
            if (!held.TryGetValue(action, out var at))
            {
                if (refused.Contains(action) || !TryFind(action, out at))
                {
                    // A key held while no control shows stays idle until it is pressed again.
                    refused.Add(action);
                    continue;
                }
                held[action] = at;
            }
            sample.AddContact(new PointerContact(FirstFinger + i, at, FromKeys: true));
        }
    }

    private bool TryFind(string action, out Vector2 centre)
    {
        foreach (var shortcut in ui.Shortcuts)
        {
            if (!shortcut.IsLive || !string.Equals(shortcut.Action, action, StringComparison.OrdinalIgnoreCase)) continue;
            if (ui.WhyUnreachable(shortcut.GameObject) != null) continue;
            centre = RectTransform.Of(shortcut.GameObject).ScreenRect.Center;
            return true;
        }
        centre = default;
        return false;
    }
}
