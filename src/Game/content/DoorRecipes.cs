/*
 * Builds the clips for doors, locks and other moving fixtures by layering Foley gestures into one
 * buffer per clip. Each entry pairs a name with a length in seconds, a drawing lambda and a final
 * peak, and the lambda runs when the recipe's Build is called, not when the list is made. Several
 * doors share the Door helper, while the other entries place their gestures directly. The gestures
 * of a clip draw on one random stream, so adding or reordering them can change the noise of those
 * that follow.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>Doors, lids, drawers and the things the open button works.</summary>
public static class DoorRecipes
{
    /// <summary>
    /// The finished clip is scaled to the peak given last in each entry, so amplitudes inside a
    /// lambda set only the balance between its gestures. Raising them all together does not make
    /// the clip louder.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.OneShot(DoorOpen, 1.4f, (b, r) => Door(b, r, true, 1.1f, 40, 22, 520), 0.75f),
        ClipRecipe.OneShot(DoorClose, 1f, (b, r) => Door(b, r, false, 0.6f, 25, 45, 520), 0.8f),
        ClipRecipe.OneShot(DoorUnLockedLjud, 1.6f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.9f, 2000, 0.008f);
            Foley.Clink(b, 0.01f, 900, 0.3f, 0.06f, Foley.Metal);
            // The 0.3 s delay leaves room for the lock to turn before the latch. The creak then
            // runs from 0.38 to 1.48 s and the rustle from 0.4 to 1.5 s, just inside the 1.6 s
            // clip.
            Door(b, r, true, 1.1f, 40, 22, 520, 0.3f);
        }, 0.75f),
        ClipRecipe.OneShot(DoorLockedLjud, 0.6f, (b, r) => Foley.Rattle(b, r, 0, 0.45f, 5, 0.8f, 240), 0.75f),
        ClipRecipe.OneShot(ExitDoorOpen, 2.6f, (b, r) =>
        {
            Foley.Clink(b, 0, 300, 0.6f, 0.2f, Foley.Metal);
            Foley.Knock(b, r, 0, 120, 0.8f, 0.08f);
            Foley.Creak(b, r, 0.3f, 1.8f, 30, 14, 0.8f, 380);
            Foley.Rustle(b, r, 0.8f, 1.6f, 400, 1200, 0.3f, 0.7f);
        }, 0.85f),
        ClipRecipe.OneShot(DoorLjud, 0.7f, (b, r) => Door(b, r, true, 0.5f, 70, 50, 800), 0.65f),
        ClipRecipe.OneShot(DoorLjud2, 0.6f, (b, r) => Door(b, r, false, 0.35f, 60, 80, 800), 0.65f),
        ClipRecipe.OneShot(KylDoorLjud, 0.8f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.15f, 300, 900, 0.6f, 0.8f);
            Foley.Thud(b, r, 0.02f, 0.6f, 110, 0.05f);
            // Equal start and end frequencies make the glide factor 1, so this is a steady 60 Hz
            // hum. It lasts from 0.1 to 0.7 s, after the seal and thud.
            Foley.Tone(b, 0.1f, 0.6f, 60, 60, 0.1f, Wave.Triangle);
        }, 0.65f),
        ClipRecipe.OneShot(DrawerLjud, 0.7f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.45f, 500, 900, 0.6f, 3);
            // Lands at 0.45 s, exactly when the sliding noise ends; change the slide's duration
            // and this start together.
            Foley.Knock(b, r, 0.45f, 260, 0.6f, 0.04f);
        }, 0.65f),
        ClipRecipe.OneShot(VitrinDoorLjud, 0.7f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 0.4f, 90, 70, 0.3f, 1100);
            Foley.Clink(b, 0.45f, 2900, 0.4f, 0.15f, Foley.Glass);
        }, 0.6f),
        ClipRecipe.OneShot(GardeDoorsOpen, 1f, (b, r) => Door(b, r, true, 0.8f, 55, 35, 650), 0.7f),
        ClipRecipe.OneShot(GardeDoorsClose, 0.8f, (b, r) => Door(b, r, false, 0.45f, 35, 60, 650), 0.75f),
        ClipRecipe.OneShot(PrisonDoorOpen, 1.5f, (b, r) =>
        {
            Foley.Clink(b, 0, 330, 0.7f, 0.25f, Foley.Metal);
            Foley.Creak(b, r, 0.1f, 1.2f, 50, 30, 0.6f, 900);
        }, 0.8f),
        ClipRecipe.OneShot(PrisonDoorClose, 1.2f, (b, r) =>
        {
            Foley.Clink(b, 0, 280, 1, 0.4f, Foley.Metal);
            Foley.Knock(b, r, 0, 90, 0.8f, 0.08f);
            // The bolt falls a quarter of a second after the slam, late enough to be heard as a
            // separate event.
            Foley.Click(b, r, 0.25f, 0.8f, 1800, 0.01f);
        }, 0.9f),
        ClipRecipe.OneShot(LockPlaced, 0.5f, (b, r) =>
        {
            Foley.Clink(b, 0, 700, 0.6f, 0.1f, Foley.Metal);
            Foley.Click(b, r, 0.1f, 0.9f, 2600, 0.006f);
        }, 0.7f),
        ClipRecipe.OneShot(LockSound, 0.5f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 2400, 0.006f);
            Foley.Clink(b, 0.08f, 950, 0.5f, 0.1f, Foley.Metal);
        }, 0.7f),
        ClipRecipe.OneShot(UnlockLjud, 0.6f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.7f, 2000, 0.006f);
            Foley.Knock(b, r, 0.1f, 260, 0.6f, 0.04f);
            Foley.Clink(b, 0.1f, 820, 0.4f, 0.12f, Foley.Metal);
        }, 0.7f),

        // The open button's devices.
        ClipRecipe.OneShot(MicroDoor, 1f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.9f, 2200, 0.006f);
            // Each click gets its own random time between 0.1 and 0.6 s, so the crackle is
            // irregular but is under way before the tone starts at 0.6 s.
            for (var i = 0; i < 6; i++) Foley.Click(b, r, 0.1f + r.Range(0, 0.5f), 0.8f, 6000, 0.002f);
            Foley.Tone(b, 0.6f, 0.25f, 1200, 1200, 0.2f);
        }, 0.65f),
        ClipRecipe.OneShot(FingerFan, 0.8f, (b, r) =>
        {
            for (var i = 0; i < 5; i++) Foley.Knock(b, r, i * 0.06f, 500, 0.6f, 0.015f);
            Foley.Rustle(b, r, 0, 0.6f, 900, 500, 0.5f, 2);
        }, 0.8f),
        ClipRecipe.OneShot(GiljotinLjud, 1.5f, (b, r) =>
        {
            // The centre rises from 800 to 4000 Hz over half a second, and the metal and the thud
            // both strike at 0.5 s, where the whoosh ends.
            Foley.Rustle(b, r, 0, 0.5f, 800, 4000, 1, 3);
            Foley.Clink(b, 0.5f, 400, 0.8f, 0.4f, Foley.Metal);
            Foley.Thud(b, r, 0.5f, 1, 70, 0.12f);
        }, 0.9f),
        ClipRecipe.OneShot(SecretDoorButton, 2f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.8f, 1800, 0.008f);
            Foley.Rumble(b, r, 0.1f, 1.8f, 0.8f, 180);
            Foley.Creak(b, r, 0.2f, 1.6f, 18, 12, 0.3f, 300);
        }, 0.8f),
        ClipRecipe.OneShot(GaragePortSound, 3f, (b, r) =>
        {
            Foley.Clink(b, 0, 260, 0.5f, 0.2f, Foley.Metal);
            // Twenty knocks 0.13 s apart run from 0.2 to 2.67 s, so the last one comes just before
            // the closing thud at 2.7 s. The random pitch offset keeps them from sounding
            // identical.
            for (var i = 0; i < 20; i++) Foley.Knock(b, r, 0.2f + i * 0.13f, 180 + r.Range(-20, 20), 0.35f, 0.03f);
            Foley.Rumble(b, r, 0.1f, 2.8f, 0.6f, 500);
            Foley.Thud(b, r, 2.7f, 0.8f, 70, 0.08f);
        }, 0.85f),
        ClipRecipe.OneShot(BakluckaLocked, 0.5f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.8f, 1600, 0.008f);
            Foley.Thud(b, r, 0.02f, 0.5f, 130, 0.04f);
        }, 0.7f),
        ClipRecipe.OneShot(BrokenCarDoor, 1f, (b, r) =>
        {
            Foley.Rattle(b, r, 0, 0.5f, 3, 0.8f, 180);
            // The three rattle hits start by 0.383 s at the latest (0.333 plus up to 0.05 of
            // jitter), so the creak follows them.
            Foley.Creak(b, r, 0.4f, 0.5f, 80, 50, 0.4f, 1200);
        }, 0.75f),
        ClipRecipe.OneShot(SwitchOnOff, 0.25f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 3200, 0.004f);
            Foley.Knock(b, r, 0.003f, 600, 0.3f, 0.01f);
        }, 0.6f),
        ClipRecipe.OneShot(BastuBomNer, 0.8f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.3f, 600, 1200, 0.4f, 2);
            Foley.Knock(b, r, 0.3f, 150, 1, 0.08f);
        }, 0.8f),
        ClipRecipe.OneShot(BokhyllaLjud, 2.5f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 2.3f, 22, 16, 0.7f, 420);
            Foley.Rumble(b, r, 0, 2.4f, 0.4f, 150);
            // Timed to the end of the 2.3 s creak; the rumble goes on for another 0.1 s under the
            // impact.
            Foley.Thud(b, r, 2.3f, 0.5f, 80, 0.06f);
        }, 0.8f),
        ClipRecipe.OneShot(BurDoor, 0.9f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 0.6f, 100, 70, 0.4f, 1500);
            Foley.Clink(b, 0.6f, 900, 0.5f, 0.15f, Foley.Metal);
        }, 0.7f),
        ClipRecipe.OneShot(MoveGaller, 1.6f, (b, r) =>
        {
            Foley.Creak(b, r, 0, 1.2f, 60, 40, 0.4f, 1100);
            Foley.Rumble(b, r, 0, 1.4f, 0.3f, 400);
            Foley.Clink(b, 1.25f, 350, 0.7f, 0.3f, Foley.Metal);
        }, 0.8f),
        ClipRecipe.OneShot(TryckplattaLjud, 0.3f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 1500, 0.006f);
            Foley.Clink(b, 0.005f, 500, 0.4f, 0.06f, Foley.Metal);
        }, 0.7f),
        ClipRecipe.OneShot(FlyttaPlatta, 1.2f, (b, r) =>
        {
            Foley.Rumble(b, r, 0, 1.1f, 0.7f, 700);
            // With equal start and end rates the creak does not speed up or slow down overall;
            // only the wobble inside Creak varies its 25 impulses a second.
            Foley.Creak(b, r, 0, 1f, 25, 25, 0.3f, 900);
        }, 0.75f),
    ];

    /// <summary>
    /// A hinged door: latch, then the hinge creaks (opening) or the door swings to and knocks into
    /// its frame (closing).
    /// </summary>
    private static void Door(float[] b, SynthRandom r, bool opening, float swing, float fromRate, float toRate, float body, float delay = 0)
    {
        // The callers give falling creak rates when opening (40 to 22 impulses a second for
        // DoorOpen) and rising ones when closing (25 to 45). Body is the resonance in Hz, so the
        // 800 Hz doors sound smaller than the 520 Hz ones.
        if (opening)
        {
            Foley.Click(b, r, delay, 0.6f, 2200, 0.006f);
            Foley.Creak(b, r, delay + 0.08f, swing, fromRate, toRate, 0.6f, body);
            Foley.Rustle(b, r, delay + 0.1f, swing, 300, 700, 0.15f, 0.7f);
        }
        else
        {
            Foley.Creak(b, r, delay, swing, fromRate, toRate, 0.35f, body);
            // The impact is placed where the creak ends, and the latch clicks 10 ms later. With no
            // delay and a swing of 0.6 s, they fall at 0.6 and 0.61 s, so the clip must be longer
            // than delay plus swing.
            Foley.Knock(b, r, delay + swing, 110, 1, 0.08f);
            Foley.Click(b, r, delay + swing + 0.01f, 0.6f, 2000, 0.006f);
        }
    }
}
