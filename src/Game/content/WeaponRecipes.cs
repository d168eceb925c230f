/*
 * Builds the weapon sounds as recipes that layer short Foley parts in buffer b, timed in seconds
 * from the clip's start. Generator r is shared by a clip's layers, so the order of calls affects
 * the random details. The times follow the handling of the weapon, so moving one part means
 * checking its neighbours.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>The shotgun, the crossbow and Quelith's sword.</summary>
public static class WeaponRecipes
{
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.OneShot(GunShot, 1.8f, (b, r) =>
        {
            // Crack, boom and the house answering.
            SoundSynth.Add(b, 0, 0.02f, t => r.Bipolar() * (1 - t / 0.02f));
            // Rumble and thud start together with the crack, which fades in a straight line to
            // nothing at 0.02 s and leaves them to carry the shot.
            Foley.Rumble(b, r, 0, 0.7f, 1.4f, 1200);
            Foley.Thud(b, r, 0, 1.3f, 50, 0.18f);
            SoundSynth.Apply(b, new Reverb(0.85f, 0.45f, 0.35f));
        }, 0.97f),
        ClipRecipe.OneShot(ShotgunLoad, 0.8f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.8f, 1800, 0.006f);
            Foley.Clink(b, 0.05f, 900, 0.3f, 0.04f, Foley.Metal);
            // Knock and click are only 0.01 s apart so that they merge into one hit.
            Foley.Knock(b, r, 0.45f, 240, 0.8f, 0.03f);
            Foley.Click(b, r, 0.46f, 1f, 2200, 0.01f);
        }, 0.8f),
        ClipRecipe.OneShot(ShotgunEmpty, 0.35f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 2600, 0.005f);
            Foley.Clink(b, 0, 1300, 0.25f, 0.03f, Foley.Metal);
        }, 0.7f),
        ClipRecipe.OneShot(PickUpLoaded, 0.9f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.3f, 1500, 3000, 0.4f);
            Foley.Knock(b, r, 0.35f, 220, 0.7f, 0.03f);
            Foley.Click(b, r, 0.5f, 0.9f, 2000, 0.008f);
            Foley.Click(b, r, 0.62f, 0.9f, 2600, 0.008f);
        }, 0.75f),
        ClipRecipe.OneShot(CrossbowShoot, 0.9f, (b, r) =>
        {
            // The string twangs, the bolt whistles off.
            var twang = new Oscillator(Wave.Triangle);
            // The pitch starts 30% sharp at 234 Hz, is near 200 after 0.01 s and settles at 180,
            // like a string let go. The oscillator stays outside the function to keep its phase
            // between samples.
            SoundSynth.Add(b, 0, 0.6f, t => 0.8f * SoundSynth.Perc(t, 0.001f, 0.08f) * twang.Next(180 * (1 + 0.3f * MathF.Exp(-t / 0.01f))));
            Foley.Click(b, r, 0, 1, 1500, 0.006f);
            Foley.Rustle(b, r, 0.02f, 0.5f, 4000, 1500, 0.5f, 3);
        }, 0.85f),
        ClipRecipe.OneShot(CrossbowLoad, 1f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 0.6f, 90, 160, 0.4f, 900);
            // The catch falls just after the 0.6 s creak of the string being drawn.
            Foley.Click(b, r, 0.65f, 1, 2200, 0.008f);
            Foley.Knock(b, r, 0.66f, 300, 0.5f, 0.03f);
        }, 0.75f),
        ClipRecipe.OneShot(PlockaUppCrossbow, 0.7f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.3f, 1200, 2500, 0.4f);
            Foley.Knock(b, r, 0.3f, 260, 0.6f, 0.04f);
            Foley.Clink(b, 0.32f, 700, 0.2f, 0.06f, Foley.Metal);
        }, 0.6f),
        ClipRecipe.OneShot(Sword, 0.7f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.35f, 600, 3500, 1, 2.5f);
            // The ring enters at 0.3 s, before the 0.35 s swish has ended, so no gap parts them.
            Foley.Clink(b, 0.3f, 1500, 0.4f, 0.3f, Foley.Metal);
        }, 0.8f),
    ];
}
