using FiveDays.Platform.Input;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.UI;

/// <summary>
/// The label of a control that has a key: the key in front of the words ("E  Take"), or the
/// gamepad's button while a gamepad is in use. It follows the key table, so a rebound key shows
/// at once; the text changes only when the key, the device or the words do.
/// </summary>
public sealed class KeyPrompt : Behaviour
{
    public const string Gap = "  ";

    public string Action { get; set; } = "";
    public string Words { get; set; } = "";

    /// <summary>The text to write; the object's own text when null.</summary>
    public Text? Target { get; set; }

    private string? shownKey;
    private string? shownWords;

    /// <summary>The label as it reads now: the key, two spaces, the words (only the words for an action without keys).</summary>
    public static string Compose(string key, string words) =>
        key.Length == 0 ? words : words.Length == 0 ? key : key + Gap + words;

    protected internal override void OnEnable() => Refresh();

    protected internal override void Update() => Refresh();

    private void Refresh()
    {
        var text = Target ?? GameObject.GetComponent<Text>();
        if (text == null) return;
        var input = InputSystem.Of(World);
        var key = KeyLabels.ForAction(input.Bindings, Action, input.UsingGamepad);
        if (ReferenceEquals(key, shownKey) && ReferenceEquals(Words, shownWords)) return;
        shownKey = key;
        shownWords = Words;
        text.Value = Compose(key, Words);
    }
}
