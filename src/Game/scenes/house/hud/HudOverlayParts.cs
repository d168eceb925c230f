using FiveDays.Platform.Objects;

namespace FiveDays.Game.Scenes.House;

/// <summary>A red flash over the whole screen: the holder it waits in, and the picture that fades.</summary>
public sealed record HudFlash(GameObject Holder, GameObject Screen);

/// <summary>
/// The full-screen overlays at the back of the HUD: the morning's and the game-over blood (hidden until
/// shown), the flashes when he is stuck, hit or bitten, and the freeze frost (both waiting transparent).
/// </summary>
public sealed record HudOverlayParts(GameObject BloodDay4, GameObject BloodEnd, HudFlash Stuck, HudFlash Hit, HudFlash Bitten, GameObject Frost);
