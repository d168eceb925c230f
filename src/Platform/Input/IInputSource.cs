namespace FiveDays.Platform.Input;

/// <summary>
/// Something that feeds the input system once a frame: the desktop's mouse, keyboard and gamepad,
/// the scripted input of tests and script commands, and the key stand-ins that touch on-screen
/// controls. Each adds what it holds this frame to the shared sample.
/// </summary>
public interface IInputSource
{
    void Sample(InputSample sample);
}
