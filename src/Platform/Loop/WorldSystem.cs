namespace FiveDays.Platform.Loop;

/// <summary>
/// An engine service that takes part in the frame: input, physics, animation, navigation, audio.
/// Systems run in ascending Order within each phase.
/// </summary>
public abstract class WorldSystem
{
    public World World { get; internal set; } = null!;

    public virtual int Order => 0;

    /// <summary>Called once when the system joins the world.</summary>
    protected internal virtual void Attached() { }

    /// <summary>Phase 1: read input, run due script commands, dispatch UI events.</summary>
    protected internal virtual void InputPhase() { }

    /// <summary>Phase 3, after the per-step callbacks: simulate and report triggers and contacts.</summary>
    protected internal virtual void FixedStep(float dt) { }

    /// <summary>Phase 5: advance animation, then move navigation agents (by Order).</summary>
    protected internal virtual void AnimatePhase(float dt) { }

    /// <summary>Just before the immediate-mode pass (the user interface opens its GUI context).</summary>
    protected internal virtual void BeforeGui() { }

    /// <summary>Just after the immediate-mode pass.</summary>
    protected internal virtual void AfterGui() { }

    /// <summary>After the end-of-frame destroys and a scene switch.</summary>
    protected internal virtual void EndOfFrame() { }

    /// <summary>Just before a scene's objects are torn down.</summary>
    protected internal virtual void SceneUnloading() { }

    /// <summary>After a new scene has been built.</summary>
    protected internal virtual void SceneLoaded(string name) { }
}
