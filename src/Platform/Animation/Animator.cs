using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// A state machine for creatures (the spider, the crow, the rats): named states each playing a
/// clip, bool, float and trigger parameters, and transitions between states. Playing a state by
/// name does not restart it when it is already the current one. The first state added is the
/// default, entered whenever the object is shown.
/// </summary>
public sealed class Animator : Component, IClipPlayer
{
    private readonly ClipMixer mixer;
    private readonly Dictionary<string, AnimatorState> states = new();
    private readonly List<AnimatorTransition> transitions = new();
    private readonly Dictionary<string, float> floats = new();
    private readonly Dictionary<string, bool> bools = new();
    private readonly HashSet<string> triggers = new();

    public Animator() => mixer = new ClipMixer(this);

    public string? DefaultState { get; set; }

    /// <summary>The state last entered, or null before the first.</summary>
    public string? CurrentState { get; private set; }

    public IReadOnlyCollection<AnimatorState> States => states.Values;
    public IReadOnlyList<AnimatorTransition> Transitions => transitions;

    public AnimatorState AddState(string name, AnimationClip clip, float speed = 1f)
    {
        var state = new AnimatorState(name, clip, mixer.Add(name, clip)) { Speed = speed };
        states[name] = state;
        DefaultState ??= name;
        return state;
    }

    public AnimatorState? GetState(string name) => states.GetValueOrDefault(name);

    /// <summary>A transition from a state, or from any state when from is null.</summary>
    public AnimatorTransition AddTransition(string? from, string to, float fadeLength = 0.25f)
    {
        var transition = new AnimatorTransition(from, to, fadeLength);
        transitions.Add(transition);
        return transition;
    }

    public bool IsInState(string name) => CurrentState == name;

    public void Play(string state) => Enter(state, 0f);

    /// <summary>Fades into the state over fadeLength seconds of scaled time.</summary>
    public void CrossFade(string state, float fadeLength) => Enter(state, fadeLength);

    public void SetBool(string name, bool value) => bools[name] = value;
    public bool GetBool(string name) => bools.GetValueOrDefault(name);
    public void SetFloat(string name, float value) => floats[name] = value;
    public float GetFloat(string name) => floats.GetValueOrDefault(name);
    public void SetTrigger(string name) => triggers.Add(name);
    public void ResetTrigger(string name) => triggers.Remove(name);

    private void Enter(string name, float fadeLength)
    {
        ThrowIfDestroyed();
        if (CurrentState == name) return;
        var state = mixer.Require(name);
        if (state == null) return;
        CurrentState = name;
        mixer.CrossFade(state, fadeLength);
    }

    Component IClipPlayer.Component => this;
    ClipMixer IClipPlayer.Mixer => mixer;

    void IClipPlayer.BeforeAdvance()
    {
        foreach (var transition in transitions)
        {
            if (transition.From != null && transition.From != CurrentState) continue;
            if (transition.To == CurrentState || !Holds(transition)) continue;
            foreach (var condition in transition.Conditions)
            {
                if (condition.Mode == ConditionMode.Trigger) triggers.Remove(condition.Parameter);
            }
            Enter(transition.To, transition.FadeLength);
            return;
        }
    }

    private bool Holds(AnimatorTransition transition)
    {
        if (transition.WaitsForEnd)
        {
            var source = CurrentState == null ? null : mixer.Find(CurrentState);
            if (source != null && source.Enabled && source.NormalizedTime < 1f) return false;
        }
        foreach (var c in transition.Conditions)
        {
            var holds = c.Mode switch
            {
                ConditionMode.IsTrue => GetBool(c.Parameter),
                ConditionMode.IsFalse => !GetBool(c.Parameter),
                ConditionMode.Greater => GetFloat(c.Parameter) > c.Threshold,
                ConditionMode.Less => GetFloat(c.Parameter) < c.Threshold,
                _ => triggers.Contains(c.Parameter),
            };
            if (!holds) return false;
        }
        return true;
    }

    protected internal override void OnEnable()
    {
        World.GetSystem<AnimationSystem>().Join(this);
        CurrentState = null;
        if (DefaultState != null) Play(DefaultState);
    }

    protected internal override void OnDisable()
    {
        mixer.StopAll();
        World.FindSystem<AnimationSystem>()?.Leave(this);
    }
}
