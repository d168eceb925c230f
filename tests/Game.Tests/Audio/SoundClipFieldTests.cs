/*
 * Starts the real game, gathers the sound behaviours from its world and reads their public clip
 * fields by reflection, so a newly added field is checked without touching the test. Clips are
 * then grouped by sample buffer to find one sound used in two fields.
 */
using System.Reflection;
using FiveDays.Game.Audio;
using FiveDays.Game.Tests.Support;
using FiveDays.Platform.Audio;
using FiveDays.Platform.Objects;

namespace FiveDays.Game.Tests.Audio;

/// <summary>Every clip field of the house's sound behaviours holds a sound of its own, and not silence.</summary>
public sealed class SoundClipFieldTests
{
    private static IEnumerable<(string Field, AudioClip? Clip)> ClipFields(Component component)
    {
        // A null list is yielded as one entry without a clip, so the test reports it as empty
        // rather than passing over it. List entries carry their index, which makes them separate
        // fields: the same sound at [0] and [1] counts as two.
        foreach (var field in component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance))
        {
            if (field.FieldType == typeof(AudioClip)) yield return (field.Name, (AudioClip?)field.GetValue(component));
            else if (field.GetValue(component) is List<AudioClip> list)
                for (var i = 0; i < list.Count; i++) yield return ($"{field.Name}[{i}]", list[i]);
            else if (field.FieldType == typeof(List<AudioClip>)) yield return (field.Name, null);
        }
    }

    [Fact]
    public void Each_clip_field_holds_its_own_audible_sound()
    {
        using var run = GameRun.Start();
        var sound = run.World.AllObjects.SelectMany(o => o.GetComponents<Behaviour>())
            .Where(c => c.GetType().Namespace == typeof(soundEffects).Namespace).ToList();
        // Guards the filter above: with no behaviours found, the loop below would check nothing.
        Assert.Contains(sound, c => c is soundEffects);

        var fieldsOfBuffer = new Dictionary<float[], HashSet<string>>(ReferenceEqualityComparer.Instance);
        foreach (var component in sound)
            foreach (var (field, clip) in ClipFields(component))
            {
                Assert.True(clip != null, $"{component.GameObject.Name}: {component.GetType().Name}.{field} is empty");
                Assert.True(clip.Samples.Length > 0 && clip.Samples.Max(Math.Abs) > 0.01f, $"{clip.Name} in {field} is silent");
                if (!fieldsOfBuffer.TryGetValue(clip.Samples, out var fields)) fieldsOfBuffer[clip.Samples] = fields = new();
                // A set of names, so the same field on several objects may share a buffer; two
                // differently named fields may not.
                fields.Add(field);
            }
        Assert.All(fieldsOfBuffer.Values, fields => Assert.True(fields.Count == 1, "one sound in the fields " + string.Join(", ", fields)));
        Assert.True(fieldsOfBuffer.Count >= 35);
    }
}
