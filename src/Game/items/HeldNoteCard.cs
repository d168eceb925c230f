using FiveDays.Platform.Objects;
using FiveDays.Platform.UI;

namespace FiveDays.Game.Items;

/// <summary>
/// Shows what a held note says, on a card of paper over the view, for as long as its hand model is
/// shown: the note in the hand is too small to read, and its words matter.
/// </summary>
public sealed class HeldNoteCard : Behaviour
{
    /// <summary>The notes: the hand model's name and its words.</summary>
    public static readonly IReadOnlyList<(string Model, string Words)> Notes =
    [
        ("message", "I hid the keys where she would not look. The front door has more than one lock. " +
                    "If the car in the garage still runs, it could break through the back wall. Stay quiet."),
        ("padlockCode", "The padlock's code:\n4  1  8  6"),
    ];

    public List<GameObject> models = new();
    public GameObject? card;
    public Text? words;

    /// <summary>The model whose words the card shows, or null while no note is held.</summary>
    public GameObject? shownFor;

    protected override void Update()
    {
        GameObject? held = null;
        foreach (var model in models)
        {
            if (model.ActiveInHierarchy) held = model;
        }
        if (held == shownFor) return;
        shownFor = held;
        card?.SetActive(held != null);
        if (held == null || words == null) return;
        foreach (var (model, text) in Notes)
        {
            if (model == held.Name) words.Value = text;
        }
    }
}
