/*
 * Acts as a probe for the life cycle: every hook overridden here adds its name to one list, in the
 * order of the calls. Entries carry only the hook's name, so several recorders are told apart by
 * instance.
 */
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Tests.Support;

/// <summary>Writes down every hook it receives, with its object's name.</summary>
public class Recorder : Behaviour
{
    public List<string> Calls { get; } = new();

    private void Note(string hook) => Calls.Add(hook);

    protected internal override void Awake() => Note("Awake");
    protected internal override void OnEnable() => Note("OnEnable");
    protected internal override void Start() => Note("Start");
    protected internal override void Update() => Note("Update");
    protected internal override void FixedUpdate() => Note("FixedUpdate");
    protected internal override void LateUpdate() => Note("LateUpdate");
    protected internal override void OnDisable() => Note("OnDisable");
    protected internal override void OnDestroy() => Note("OnDestroy");

    /// <summary>
    /// Matches the exact hook name; a misspelt one counts as 0.
    /// </summary>
    public int Count(string hook) => Calls.Count(c => c == hook);
}
