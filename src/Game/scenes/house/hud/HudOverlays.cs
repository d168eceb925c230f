using FiveDays.Platform.Rendering;

namespace FiveDays.Game.Scenes.House;

/// <summary>
/// The full-screen pictures of harm at the back of the HUD: the morning's blood, the game-over
/// blood, the three red flashes (stuck, hit, bitten) and the freeze frost. Flashes and frost wait
/// transparent; the blood overlays wait hidden until a morning or an ending shows them.
/// </summary>
public static class HudOverlays
{
    private static readonly Color Blood = new(0.45f, 0.02f, 0.02f, 0.55f);

    public static HudOverlayParts Build(House house)
    {
        var hud = HudKit.Of(house);
        var day4 = hud.Screen("bloodscreenDay4", Blood);
        var end = hud.Screen("bloodscreenEnd", new Color(0.35f, 0f, 0f, 0.3f));
        var flashes = new List<HudFlash>();
        foreach (var (holder, image, colour) in new[]
                 {
                     ("bloodScreenTexture", "bloodScreen", new Color(0.6f, 0.05f, 0.05f, 0.6f)),
                     ("bloodScreenHitTexture", "bloodScreenHit", new Color(0.75f, 0f, 0f, 0.7f)),
                     ("bloodScreenBitenTexture", "bloodScreenBiten", new Color(0.4f, 0.1f, 0f, 0.6f)),
                 })
        {
            var group = hud.Group(holder);
            var flash = hud.Screen(image, colour);
            flash.Transform.SetParent(group.Transform, false);
            flash.CrossFadeAlpha(0, 0, true);
            flashes.Add(new HudFlash(group, flash.GameObject));
        }
        var frost = hud.Screen("FreezeScreen", new Color(0.75f, 0.88f, 1f, 0.7f));
        frost.CrossFadeAlpha(0, 0, true);

        day4.GameObject.SetActive(false);
        end.GameObject.SetActive(false);
        return new HudOverlayParts(day4.GameObject, end.GameObject, flashes[0], flashes[1], flashes[2], frost.GameObject);
    }
}
