using FiveDays.Platform.Loop;

namespace FiveDays.Platform.Animation;

/// <summary>
/// Advances every live clip player in phase 5 with scaled frame time (so the pause freezes every
/// clip and every fade), writes the poses, then fires the events the clips passed. A player joins
/// when it goes live and leaves when it is hidden, disabled or destroyed.
/// </summary>
public sealed class AnimationSystem : WorldSystem
{
    private readonly List<IClipPlayer> players = new();
    private readonly List<IClipPlayer> snapshot = new();
    private readonly List<(float At, AnimationEvent Event)> passed = new();

    // The events of one player's advance are sent from a list of their own (a message may make
    // another player advance); the lists are kept, so a footstep costs no garbage.
    private readonly Stack<List<(float At, AnimationEvent Event)>> firingLists = new();
    private readonly PoseMixer mixer = new();
    private readonly ClipEventSender sender = new();

    /// <summary>Before navigation agents move in the same phase.</summary>
    public override int Order => -100;

    public int PlayerCount => players.Count;

    internal void Join(IClipPlayer player)
    {
        if (!players.Contains(player)) players.Add(player);
    }

    internal void Leave(IClipPlayer player) => players.Remove(player);

    protected internal override void AnimatePhase(float dt)
    {
        snapshot.Clear();
        snapshot.AddRange(players);
        foreach (var player in snapshot)
        {
            if (!player.Component.IsLive) continue;
            try
            {
                Animate(player, dt);
            }
            catch (Exception e)
            {
                World.Contain(e, player.Component, "animation");
            }
        }
        snapshot.Clear();
    }

    private void Animate(IClipPlayer player, float dt)
    {
        player.BeforeAdvance();
        passed.Clear();
        player.Mixer.Advance(dt, passed);
        player.Mixer.Sample(mixer);
        mixer.Apply();
        if (passed.Count == 0) return;
        var events = firingLists.TryPop(out var kept) ? kept : new List<(float At, AnimationEvent Event)>();
        events.AddRange(passed);
        passed.Clear();
        foreach (var (_, evt) in events)
        {
            if (!player.Component.IsLive) break;
            sender.Send(player.Component, evt);
        }
        events.Clear();
        firingLists.Push(events);
    }
}
