/*
 * Synthesises the sounds of handling items and of things hitting the floor, as a list of named
 * clip recipes. A recipe pairs a name and a length in seconds with a lambda that mixes into the
 * sample buffer b, drawing its variation from r. The lambdas layer Foley strikes, clicks, creaks
 * and rustles at start times given in seconds, and where layers overlap they add up. Starts and
 * durations have to fit the clip length beside the name, so the two must be changed together.
 * Slosh is shared by callers that need moving liquid.
 */
using static FiveDays.Game.Content.SoundNames;

namespace FiveDays.Game.Content;

/// <summary>Picking items up, using them on things, and things falling to the floor.</summary>
public static class ItemRecipes
{
    /// <summary>
    /// The list is built once, when the type is first initialised, but that only stores the
    /// lambdas; no samples are computed until a recipe is run. Each lambda keeps its state in b and
    /// r alone.
    /// </summary>
    public static IReadOnlyList<ClipRecipe> Recipes { get; } =
    [
        ClipRecipe.OneShot(PlockaUppObject, 0.45f, (b, r) =>
        {
            // The rustle lasts until 0.25 s and the knock lands at 0.2 s, so the two overlap and
            // are heard as one movement.
            Foley.Rustle(b, r, 0, 0.25f, 1400, 3000, 0.5f);
            Foley.Knock(b, r, 0.2f, 320, 0.4f, 0.025f);
        }, 0.55f),
        ClipRecipe.OneShot(PlockaUppNyckel, 0.7f, (b, r) =>
        {
            // A key ring jingles: several small bars struck in quick, uneven succession.
            for (var i = 0; i < 6; i++)
                Foley.Clink(b, i * 0.05f + r.Range(0, 0.03f), r.Range(2200, 4200), r.Range(0.3f, 0.6f), 0.08f, Foley.Metal);
        }, 0.6f),
        ClipRecipe.OneShot(PickUpVase, 0.8f, (b, r) =>
        {
            // Two strikes 60 Hz apart, the second softer and 0.09 s later, read as one vase
            // touched twice rather than two objects.
            Foley.Clink(b, 0, 1250, 0.7f, 0.16f, Foley.Ceramic);
            Foley.Clink(b, 0.09f, 1310, 0.3f, 0.12f, Foley.Ceramic);
        }, 0.6f),
        ClipRecipe.OneShot(PickUpTeddy, 0.6f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.5f, 900, 1600, 0.6f, 0.9f);
            // MIDI note 84 is about 1047 Hz, and the partial at 3.9 times that adds a faint
            // overtone near 4080 Hz, like a small chime inside the toy.
            Foley.Clink(b, 0.2f, SoundSynth.Midi(84), 0.15f, 0.4f, [1f, 3.9f]);
        }, 0.5f),
        ClipRecipe.OneShot(PickUpGascan, 0.9f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 160, 0.6f, 0.05f);
            Foley.Clink(b, 0, 380, 0.3f, 0.1f, Foley.Metal);
            // The liquid moves from 0.1 s to 0.8 s, after the can has been struck and within the
            // 0.9 s clip.
            Slosh(b, r, 0.1f, 0.7f);
        }, 0.65f),
        ClipRecipe.OneShot(PlaceObjectSound, 0.35f, (b, r) => Foley.Knock(b, r, 0, 280, 0.7f, 0.035f), 0.6f),
        ClipRecipe.OneShot(KlippKabel, 0.45f, (b, r) =>
        {
            Foley.Click(b, r, 0, 1, 3500, 0.01f);
            Foley.Clink(b, 0.005f, 2100, 0.4f, 0.05f, Foley.Metal);
            Foley.Click(b, r, 0.12f, 0.4f, 1500, 0.006f);
        }, 0.75f),
        ClipRecipe.OneShot(TaBortPlanka, 1f, (b, r) =>
        {
            // The creak ends at 0.45 s, exactly where the knock starts: the board strains, then
            // comes free.
            Foley.Creak(b, r, 0, 0.45f, 120, 40, 0.7f, 800);
            Foley.Knock(b, r, 0.45f, 200, 0.8f, 0.06f);
            Foley.Clink(b, 0.5f, 1800, 0.2f, 0.06f, Foley.Metal);
        }, 0.8f),
        ClipRecipe.OneShot(DoorLocked, 0.6f, (b, r) => Foley.Rattle(b, r, 0, 0.45f, 4, 0.8f, 260), 0.75f),
        ClipRecipe.OneShot(SafeDoordoorLocked, 0.5f, (b, r) =>
        {
            Foley.Clink(b, 0, 520, 0.5f, 0.12f, Foley.Metal);
            Foley.Knock(b, r, 0, 150, 0.7f, 0.05f);
            Foley.Clink(b, 0.15f, 540, 0.3f, 0.1f, Foley.Metal);
        }, 0.75f),
        ClipRecipe.OneShot(SafeDoorOpen, 1.6f, (b, r) =>
        {
            // The clicks fall at 0, 0.09 and 0.18 s, the bolt follows at 0.3 s, and the hinge
            // creaks from 0.4 s to 1.5 s, just inside the 1.6 s clip.
            for (var i = 0; i < 3; i++) Foley.Click(b, r, i * 0.09f, 0.7f, 2000, 0.006f);
            Foley.Clink(b, 0.3f, 400, 0.5f, 0.2f, Foley.Metal);
            Foley.Creak(b, r, 0.4f, 1.1f, 30, 18, 0.6f, 350);
        }, 0.8f),
        ClipRecipe.OneShot(VapenDoorOpen, 1.4f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.8f, 2500, 0.008f);
            Foley.Creak(b, r, 0.15f, 1f, 70, 40, 0.5f, 650);
        }, 0.75f),
        ClipRecipe.OneShot(HitCam, 0.9f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 400, 1, 0.04f);
            // Start and pitch are drawn anew for each shard, which scatters eight pieces between
            // 0.02 s and 0.37 s instead of sounding them as a chord.
            for (var i = 0; i < 8; i++) Foley.Clink(b, 0.02f + r.Range(0, 0.35f), r.Range(2500, 5000), 0.3f, 0.05f, Foley.Glass);
            // A square tone slides from 3000 Hz down to 900 Hz under the breaking glass, as if the
            // electronics were dying.
            Foley.Tone(b, 0.05f, 0.6f, 3000, 900, 0.15f, Wave.Square);
        }, 0.85f),
        ClipRecipe.OneShot(PlaceBattery, 0.5f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 350, 0.5f, 0.03f);
            Foley.Click(b, r, 0.15f, 0.9f, 2800, 0.006f);
        }, 0.65f),
        ClipRecipe.OneShot(Placebrunnsvev, 0.6f, (b, r) =>
        {
            Foley.Clink(b, 0, 620, 0.5f, 0.15f, Foley.Metal);
            Foley.Knock(b, r, 0.02f, 180, 0.6f, 0.05f);
        }, 0.7f),
        ClipRecipe.OneShot(PlaceMelon, 0.5f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 0.8f, 120, 0.06f);
            Foley.Knock(b, r, 0, 240, 0.4f, 0.05f);
        }, 0.7f),
        ClipRecipe.OneShot(DrarIspak, 0.8f, (b, r) =>
        {
            Foley.Rustle(b, r, 0, 0.4f, 800, 2000, 0.6f, 2);
            Foley.Knock(b, r, 0.4f, 200, 0.8f, 0.05f);
            Foley.Click(b, r, 0.42f, 1, 2000, 0.01f);
        }, 0.75f),
        ClipRecipe.OneShot(MeatPlate, 0.6f, (b, r) =>
        {
            Foley.Clink(b, 0, 1400, 0.5f, 0.12f, Foley.Ceramic);
            Foley.Thud(b, r, 0.03f, 0.5f, 150, 0.05f);
        }, 0.65f),
        ClipRecipe.OneShot(Vind2Dooropen, 1.5f, (b, r) => Foley.Creak(b, r, 0, 1.4f, 40, 15, 0.8f, 550), 0.75f),
        ClipRecipe.OneShot(Vind2Lockopen, 0.6f, (b, r) =>
        {
            Foley.Click(b, r, 0, 0.7f, 2200, 0.006f);
            Foley.Clink(b, 0.12f, 800, 0.5f, 0.12f, Foley.Metal);
        }, 0.7f),
        ClipRecipe.OneShot(Skruva, 1f, (b, r) =>
        {
            // The jitter of at most 0.02 s is well below the 0.12 s spacing, so the clicks stay in
            // order and the last starts by 0.74 s, while the creak is still running.
            for (var i = 0; i < 7; i++) Foley.Click(b, r, i * 0.12f + r.Range(0, 0.02f), 0.6f, 3000, 0.005f);
            Foley.Creak(b, r, 0, 0.9f, 15, 15, 0.25f, 1500);
        }, 0.6f),
        ClipRecipe.OneShot(FillSeed, 1f, (b, r) =>
        {
            // Sixty very short clicks merge into a pour. Starts stop at 0.85 s, which leaves the
            // last seeds 0.15 s to die away before the clip ends.
            for (var i = 0; i < 60; i++) Foley.Click(b, r, r.Range(0, 0.85f), r.Range(0.2f, 0.6f), r.Range(2500, 6000), 0.002f);
        }, 0.55f),

        // Falling things Vorna hears.
        ClipRecipe.OneShot(ObjectFallCeramic, 1f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 300, 0.6f, 0.03f);
            // The arguments are evaluated left to right and take their numbers from the same r, so
            // adding, removing or reordering a draw changes the shards that follow.
            for (var i = 0; i < 10; i++) Foley.Clink(b, r.Range(0, 0.25f), r.Range(1500, 4000), r.Range(0.2f, 0.6f), 0.06f, Foley.Ceramic);
            Foley.Rustle(b, r, 0, 0.3f, 5000, 3000, 0.3f);
        }, 0.85f),
        ClipRecipe.OneShot(ObjectFallWood, 0.6f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 210, 1, 0.06f);
            Foley.Knock(b, r, 0.16f, 230, 0.4f, 0.04f);
        }, 0.85f),
        ClipRecipe.OneShot(ObjectFallMetal, 1.2f, (b, r) =>
        {
            Foley.Clink(b, 0, 560, 0.9f, 0.35f, Foley.Metal);
            Foley.Clink(b, 0.18f, 600, 0.4f, 0.25f, Foley.Metal);
            Foley.Knock(b, r, 0, 200, 0.5f, 0.04f);
        }, 0.85f),
        ClipRecipe.OneShot(ObjectFallBox, 0.6f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 0.8f, 110, 0.06f);
            Foley.Rustle(b, r, 0, 0.25f, 1500, 800, 0.6f, 1);
        }, 0.8f),
        ClipRecipe.OneShot(BoxLjud, 0.6f, (b, r) =>
        {
            Foley.Thud(b, r, 0, 0.8f, 90, 0.07f);
            Foley.Rustle(b, r, 0, 0.3f, 3500, 1800, 0.4f, 0.8f);
        }, 0.8f),
        ClipRecipe.OneShot(ObjectFallPlanks, 1.2f, (b, r) =>
        {
            // Each plank may be up to 0.05 s late on a 0.11 s grid, so neighbouring knocks are
            // 0.06 to 0.16 s apart: uneven, but never out of order.
            for (var i = 0; i < 5; i++) Foley.Knock(b, r, i * 0.11f + r.Range(0, 0.05f), r.Range(160, 260), r.Range(0.6f, 1f), 0.07f);
        }, 0.85f),
        ClipRecipe.OneShot(ObjectFallPainting1, 0.8f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 260, 1, 0.05f);
            Foley.Clink(b, 0.01f, 2600, 0.2f, 0.08f, Foley.Glass);
            Foley.Knock(b, r, 0.12f, 300, 0.5f, 0.04f);
        }, 0.85f),
        ClipRecipe.OneShot(ObjectFallPainting2, 1f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 240, 1, 0.05f);
            // Six scattered shards make this the breaking frame, where the other painting has a
            // single faint clink of glass.
            for (var i = 0; i < 6; i++) Foley.Clink(b, r.Range(0.01f, 0.2f), r.Range(2500, 5000), 0.4f, 0.05f, Foley.Glass);
        }, 0.85f),
        ClipRecipe.OneShot(ArrowFall, 0.5f, (b, r) =>
        {
            Foley.Knock(b, r, 0, 420, 0.7f, 0.025f);
            Foley.Knock(b, r, 0.09f, 460, 0.35f, 0.02f);
        }, 0.7f),
        ClipRecipe.OneShot(FloorCreak, 0.9f, (b, r) => Foley.Creak(b, r, 0, 0.8f, 60, 30, 0.8f, 420), 0.75f),
        ClipRecipe.OneShot(Klockljud, 3f, (b, r) =>
        {
            // The old clock strikes: three deep chime strokes.
            for (var i = 0; i < 3; i++) Foley.Clink(b, i * 0.8f, 220, 0.7f, 0.9f, [1f, 2.0f, 2.4f, 3.0f, 4.5f]);
            // The reverb must come after the loop because it processes what is already in the
            // buffer; strokes added later would stay dry. The last stroke starts at 1.6 s, leaving
            // 1.4 s for it and the room to ring out.
            SoundSynth.Apply(b, new Reverb(0.8f, 0.5f, 0.3f));
        }, 0.8f),
    ];

    /// <summary>Liquid moving in a can: low bubbling blips over a dull wash.</summary>
    public static void Slosh(float[] b, SynthRandom r, float start, float duration)
    {
        Foley.Rustle(b, r, start, duration, 300, 500, 0.4f, 1.5f);
        // A blip lasts 0.04 s and starts no later than 0.05 s before the end, so it stays within
        // the wash. With start 0.1 and duration 0.7, the latest one runs from 0.75 s to 0.79 s.
        // The duration has to be more than 0.05 s for that range to make sense.
        for (var i = 0; i < 8; i++) Foley.Tone(b, start + r.Range(0, duration - 0.05f), 0.04f, r.Range(200, 350), r.Range(450, 700), 0.15f);
    }
}
