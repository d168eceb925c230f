using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>A component the animation system advances each frame.</summary>
internal interface IClipPlayer
{
    Component Component { get; }
    ClipMixer Mixer { get; }

    /// <summary>Runs before the clips advance (the animator's transitions).</summary>
    void BeforeAdvance();
}
