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
        var events = passed.ToArray();
        passed.Clear();
        foreach (var (_, evt) in events)
        {
            if (!player.Component.IsLive) break;
            sender.Send(player.Component, evt);
        }
    }
}
