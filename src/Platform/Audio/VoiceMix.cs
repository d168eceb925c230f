namespace FiveDays.Platform.Audio;

/// <summary>What a voice sounds like at the output: volume 0..1, pan -1 (left) .. 1 (right), pitch (1 is normal).</summary>
public readonly record struct VoiceMix(float Volume, float Pan, float Pitch);
