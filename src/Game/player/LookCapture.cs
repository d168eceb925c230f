using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Player;

/// <summary>
/// Asks the window to hold the mouse for looking while the player has control: he is up (not in
/// bed or hidden), his options button is shown and neither the options nor the revive panel cover
/// the screen. So the mouse is captured
/// when he gets up, freed when the options open and captured again when they close. The first
/// capture of a game tells him, for a few seconds, how to free it.
/// </summary>
public sealed class LookCapture : Behaviour
{
    public const float HintSeconds = 4f;

    public GameObject? player, optionButton, optionMenu, revivePanel;
    public Text? hint;

    /// <summary>The hint has been shown in this game.</summary>
    public bool hintShown;

    /// <summary>Real seconds the hint stays up.</summary>
    public float hintTimer;

    public bool PlayerHasControl =>
        Shown(player) && Shown(optionButton) && !Shown(optionMenu) && !Shown(revivePanel);

    /// <summary>"Mouse captured: Tab or the right button frees it", from the capture action's keys.</summary>
    public static string HintWords(KeyBindings bindings)
    {
        var keys = bindings.KeysOf(KeyBindings.LookCapture)
            .OrderBy(k => k.StartsWith("Mouse", StringComparison.Ordinal))
            .Select(k => k switch
            {
                "MouseRight" => "the right button",
                "MouseLeft" => "the left button",
                _ => KeyLabels.Of(k),
            });
        return $"Mouse captured: {string.Join(" or ", keys)} frees it";
    }

    protected override void Update()
    {
        var input = InputSystem.Of(World);
        input.LookCaptureWanted = PlayerHasControl;
        if (!hintShown && input.LookCaptured && hint != null)
        {
            hintShown = true;
            hintTimer = HintSeconds;
            hint.Value = HintWords(input.Bindings);
            hint.GameObject.SetActive(true);
        }
        if (hintTimer <= 0) return;
        hintTimer -= Time.UnscaledDeltaTime;
        if (hintTimer <= 0) hint?.GameObject.SetActive(false);
    }

    protected override void OnDisable() => InputSystem.Of(World).LookCaptureWanted = false;

    private static bool Shown(GameObject? go) => go != null && go.ActiveInHierarchy;
}
