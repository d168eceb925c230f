/*
 * Runs a clip event's callback if it has one, otherwise finds the named method by reflection on
 * each live behaviour of the owner's object. What a receiver throws is handed to World.Contain.
 */
using System.Collections.Concurrent;
using System.Reflection;
using FiveDays.Platform.Objects;

namespace FiveDays.Platform.Animation;

/// <summary>
/// Delivers a clip event: its callback, or the named parameterless method of every live behaviour
/// on the animated object (as the scene binds a footfall to "step").
/// </summary>
internal sealed class ClipEventSender
{
    /// <summary>
    /// Null results are cached too, so a type without the method is not searched again.
    /// </summary>
    private static readonly ConcurrentDictionary<(Type, string), MethodInfo?> Methods = new();

    private readonly List<Behaviour> receivers = new();
    private readonly HashSet<(string Object, string Event)> warned = new();

    public void Send(Component owner, AnimationEvent evt)
    {
        var world = owner.World;
        if (evt.Callback != null)
        {
            try
            {
                evt.Callback();
            }
            catch (Exception e)
            {
                world.Contain(e, owner, "animation event");
            }
            return;
        }
        var name = evt.FunctionName!;
        receivers.Clear();
        owner.GameObject.GetComponents(receivers);
        var delivered = false;
        foreach (var behaviour in receivers)
        {
            // Checked per receiver, as an earlier one may have disabled this one.
            if (!behaviour.IsLive) continue;
            // Finds non-public methods too, but not private ones declared on a base class.
            var method = Methods.GetOrAdd((behaviour.GetType(), name), static key =>
                key.Item1.GetMethod(key.Item2, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes));
            if (method == null) continue;
            // Set before the call, so a method that throws still counts as a receiver.
            delivered = true;
            try
            {
                method.Invoke(behaviour, null);
            }
            catch (TargetInvocationException e)
            {
                // Invoke wraps what the method threw; the inner exception is the real one.
                world.Contain(e.InnerException ?? e, behaviour, $"animation event '{name}'");
            }
        }
        receivers.Clear();
        if (!delivered && warned.Add((owner.GameObject.Name, name)))
            world.Log.Warning($"clip event '{name}' on '{owner.GameObject.Name}' has no receiver");
    }
}
